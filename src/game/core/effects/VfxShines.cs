/// <summary>Keeps an effect turned towards the game root.</summary>
public sealed class VfxShines : Component
{
    protected override void EachFrame() => Owner.LookAt(GameRoots.GameRoot.Position);
}
