using System.Net;
using System.Text;
using System.Text.Json;

namespace Modules.Privacy;

/// <summary>The consent server's five requests. Each answers once, on the main loop, with null or false on failure.</summary>
public static class ConsentServer
{
    public sealed class AcceptMessage
    {
        public string appId = "";
        public string idfa = "";
        public string idfv = "";
        public string osType = "ANDROID";
        public bool targeting;
    }

    public sealed class AcceptResponseMessage
    {
        public string appId = "";
        public string id = "";
        public string idfv = "";
        public string status = "";
        public bool targeting;
    }

    public sealed class CheckUserStateResponseMessage
    {
        public bool targeting;

        /// <summary>"ACTIVE" while the player's data exists.</summary>
        public string userStatus = "";
    }

    public sealed class AddIDFAMessage
    {
        public string appId = "";
        public string idfa = "";
        public string userId = "";
    }

    public sealed class AddFirebaseIdMessage
    {
        public string firebaseId = "";
        public string userId = "";
    }

    // The server's id for the player is stored and sent back in every address; ids are far shorter than this.
    const int MaxUserIdLength = 256;

    /// <summary>Bytes: each answer is one small object, or a token.</summary>
    const long MaxAnswerBytes = 64 << 10;

    static readonly TimeSpan TokenTimeLimit = TimeSpan.FromSeconds(2);

    /// <summary>A send that has not been answered by then is a failure, and is tried again later like one.</summary>
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    public static bool IsConfigured => !string.IsNullOrEmpty(VxPrivacySettings.ServerUri);
    public static NetworkCredential DefaultCredentials => new(VxPrivacySettings.AppId, VxPrivacySettings.SecretKey);

    /// <summary>An answer without a status is a failure: read as "not active" it would wipe the player's progress.</summary>
    public static void GetUserState(string userId, Action<CheckUserStateResponseMessage?> answer) =>
        Send(
            AsJson(WebCall.Get(Address($"/user/{Uri.EscapeDataString(userId)}"))),
            body => Read<CheckUserStateResponseMessage>(body) is { userStatus.Length: > 0 } state ? state : null,
            answer
        );

    /// <summary>Answers with the player's id on the server. An id too long to be one is a failed answer.</summary>
    public static void PostAgreement(string idfa, bool isConsentAvailable, Action<string?> answer) =>
        Post(
            "/user",
            new AcceptMessage
            {
                appId = VxPrivacySettings.AppId,
                idfa = idfa,
                idfv = Device.UniqueId,
                targeting = isConsentAvailable,
            },
            body =>
                Read<AcceptResponseMessage>(body) is { id.Length: > 0 and <= MaxUserIdLength } user ? user.id : null,
            answer
        );

    public static void PostIdfa(string userId, string idfa, Action<bool> answer) =>
        Post(
            "/user/idfa",
            new AddIDFAMessage
            {
                appId = VxPrivacySettings.AppId,
                idfa = idfa,
                userId = userId,
            },
            body => body != null,
            answer
        );

    public static void PostFirebaseId(string userId, string firebaseId, Action<bool> answer) =>
        Post(
            "/user/firebase",
            new AddFirebaseIdMessage { firebaseId = firebaseId, userId = userId },
            body => body != null,
            answer
        );

    public static void GetToken(string userId, Action<string?> answer)
    {
        var call = WebCall.Get(Address($"/user/token/{Uri.EscapeDataString(userId)}"));
        Send(call, body => body, answer, TokenTimeLimit);
    }

    static string Address(string path) => VxPrivacySettings.ServerUri.TrimEnd('/') + path;

    static WebCall AsJson(WebCall call)
    {
        call.Headers["Content-Type"] = "application/json";
        return call;
    }

    static void Post<T>(string path, object message, Func<string?, T> read, Action<T> answer) =>
        Send(
            AsJson(WebCall.Post(Address(path), Encoding.UTF8.GetBytes(TypedJson.JsonConvert.SerializeObject(message)))),
            read,
            answer
        );

    /// <param name="read">Turns the body of a 200, or null for anything else, into the answer, off the frame loop.</param>
    static void Send<T>(WebCall call, Func<string?, T> read, Action<T> answer, TimeSpan? timeLimit = null)
    {
        var credentials = DefaultCredentials;
        var token = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{credentials.UserName}:{credentials.Password}"));
        Log.Conceal(token);
        call.Headers["Authorization"] = $"Basic {token}";
        (call.Timeout, call.MaxBytes) = (timeLimit ?? TimeLimit, MaxAnswerBytes);
        call.Send(done => read(done.Status == (int)HttpStatusCode.OK ? done.Text : null), answer);
    }

    static T? Read<T>(string? body)
        where T : class, new() =>
        body != null && IsWholeJsonObject(body) ? TypedJson.JsonConvert.DeserializeObject<T>(body) : null;

    // Our codec forgives a text that is cut short, and half of "ACTIVE" is another status.
    static bool IsWholeJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
