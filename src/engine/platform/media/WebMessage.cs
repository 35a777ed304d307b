namespace Velmara.Engine;

/// <summary>What a page says to its host, such as "webview://close".</summary>
public sealed record WebMessage(string Scheme, string Path, string Arguments = "")
{
    public string Raw => Arguments == "" ? $"{Scheme}://{Path}" : $"{Scheme}://{Path}?{Arguments}";
}
