using Modules.General;

/// <summary>Static calls into the native class of <typeparamref name="T"/>: "com.vexmoor.Name.Name".</summary>
public static class VxAndroidJavaSingletone<T>
{
    static NativeClass? instance;
    static string className = "";

    static VxAndroidJavaSingletone() => Runtime.Stopped += () => (instance, className) = (null, "");

    public static NativeClass Instance => instance ??= ThreadDispatcher.CheckThreadAttach(FindClass);

    /// <summary>Replaces the name of <typeparamref name="T"/>. It has no effect after the first call.</summary>
    public static void RegisterClassName(string name) => className = name;

    public static void CallStatic(string methodName, params object?[] args) =>
        ThreadDispatcher.CheckThreadAttach(() => Instance.Call(methodName, args));

    public static TResult CallStatic<TResult>(string methodName, params object?[] args) =>
        ThreadDispatcher.CheckThreadAttach(() => Instance.Call<TResult>(methodName, args));

    static NativeClass FindClass()
    {
        if (string.IsNullOrEmpty(className))
            className = typeof(T).Name;
        return NativeBridge.FindClass($"com.vexmoor.{className}.{className}");
    }
}
