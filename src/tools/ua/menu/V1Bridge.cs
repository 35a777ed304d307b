namespace UaMenu.V2;

/// <summary>The older menu's builder calls, on the tweak menu.</summary>
public class V1Bridge
{
    protected readonly DevContent devContent = DevContent.Instance;
}
