/// <summary>Marks where the key of a fallen carrier shows up.</summary>
public sealed class CharacterKeySpawnPoint : Component;
