/// <summary>Gives a graphic its first colour back when removed. No setting of the panel recolours graphics.</summary>
public sealed class UaGraphicColor : Component
{
    Graphic graphic = null!;
    Color colorBackup;

    protected override void WhenCreated()
    {
        graphic = Owner.Require<Graphic>();
        colorBackup = graphic.Color;
        Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
    }

    protected override void WhenDestroyed()
    {
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
        graphic.Color = colorBackup;
    }

    void Ua_OnSettingsUpdated(UaService ua) { }
}
