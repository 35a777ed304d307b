global using Modules.General.Abstraction;
global using Modules.UiKit;
// The framework's locator has the same name as the game's own registry.
global using Locator = Modules.General.Services;
