using Newtonsoft.Json;

namespace Modules.Dravo.InteropServices.AndroidJni;

/// <summary>A text that does not parse throws at the Java caller.</summary>
public sealed class JsonCallbackWrapper<T>(Action<T?>? callback)
    : StringCallbackWrapperBase("org.dravo.foundation.callbacks.HostJsonCallback")
{
    public override void onComplete(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
