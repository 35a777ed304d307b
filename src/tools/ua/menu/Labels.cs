/*
 * Keeps Russian texts shown to the user in one place, so that widgets with the same caption share
 * one spelling. As constants they are copied into the code that uses them, so another assembly
 * must be rebuilt to pick up a change.
 */
namespace UaMenu.Constants;

/// <summary>The tool kit's fixed captions.</summary>
public static class Labels
{
    public const string Color = "Цвет";
    public const string Preset = "Пресет";
    public const string Target = "Целевой объект";
    public const string Parameter = "Параметр";
    public const string ColorScheme = "Цветовая схема";
    public const string LocalPosition = "Локальная позиция";
    public const string LocalRotation = "Локальный поворот";
    public const string LocalScale = "Локальный масштаб";
    public const string ReloadMessage = "Перезапустите приложение, чтобы изменения вступили в силу";
    public const string ResetAbTest = "Сбросить привязку";
    public const string Reset = "Сбросить";
    public const string AbTestGroup = "Группа AB тестов";
    public const string UseTestUrl = "Использовать тестовый URL";
    public const string TransparencySlider = "Прозрачность меню";
}
