using Newtonsoft.Json;

namespace Modules.Dravo.InteropServices.PInvoke;

public sealed class JsonCallbackWrapper<T>(
    Action<T?>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
