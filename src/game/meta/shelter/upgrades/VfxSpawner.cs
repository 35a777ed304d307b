/// <summary>A development aid: the M key plays an upgrade effect here, and then shows a room.</summary>
public sealed class VfxSpawner : Component
{
    const float RoomDelay = 3;

    public UpgradeEffectController vfxSpawn = null!;
    public SceneObject roomToSpawn = null!;

    public void SpawnRoom() => Template.Instantiate(roomToSpawn, Owner.Position, Quaternion.Identity);

    protected override void EachFrame()
    {
        if (!Keyboard.WentDown(KeyboardKey.M))
            return;

        vfxSpawn.SpawnUpgradeVFX(Owner.Position);
        Tween.Delay(RoomDelay, SpawnRoom).WithTarget(this);
    }
}
