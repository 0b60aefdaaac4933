using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tastelune.Game.Online;

/// <summary>
/// The game's own backend: a device login for a bearer token, the authorised posts that carry it, and the log host's
/// plain posts and gift-code check. The token lives only as long as the run, since each start logs in afresh.
/// </summary>
public sealed partial class APIController
{
    public const string LOG_IN_URL = "/api/auth/login";

    /// <summary>What a caller hears when a success brings back nothing to read.</summary>
    public const string ServerError = "Brimvale: Server error!";

    public const string LoginFailed = "Tastelune: Fail to login";

    const string LogPrefix = "Brimvale: ";
    const string UploadDone = "Form upload complete!";
    static TimeSpan RequestTimeout => WebLimits.Backend;

    /// <summary>Sends the authorised posts to the test host rather than the production one.</summary>
    public bool isTester { get; set; }

    /// <summary>Logins left in this run: the one at the start, and one after each refused token while they last.</summary>
    public int retryCount { get; private set; } = 3;

    /// <summary>The bearer token of the last login; "" for none.</summary>
    string token = "";

    public string Domain => isTester ? Platform.Instance.Hosts.BackendTest : Platform.Instance.Hosts.Backend;

    static IWeb Web => Platform.Instance.Web;

    protected override void Start() => Login();

    public void Login()
    {
        if (retryCount <= 0)
            return;
        var device = new DeviceInfoTracking();
        retryCount--;
        PostRequest(Json.Write(device), LOG_IN_URL, OnLoggedIn, _ =>
        {
            token = "";
            Log.Error(LoginFailed);
        });
    }

    void OnLoggedIn(string body)
    {
        try
        {
            token = Json.Read<LoginResponse>(body).accessToken;
        }
        catch (JsonException exception)
        {
            token = "";
            Log.Error($"{LoginFailed}: {exception.Message}");
        }
    }

    /// <summary>
    /// Posts JSON to the backend with the token. A success with nothing in it reaches the error callback; a refused token
    /// only clears it and logs in again while the budget lasts, calling neither.
    /// </summary>
    public void PostRequest(string jsonRequest, string apiUrl, Action<string>? successCallback, Action<string>? errorCallback) =>
        Web.Send(WebRequest.PostJson(Domain + apiUrl, jsonRequest, bearer: token, timeout: RequestTimeout), reply =>
        {
            if (reply.Status is 200 or 201)
            {
                if (successCallback is null)
                    return;
                // Nothing, or text that is not UTF-8, is nothing to read.
                if (reply.Body.Length == 0 || reply.Text is not { } text)
                    errorCallback?.Invoke(ServerError);
                else
                    successCallback(text);
            }
            else if (reply.Status == 401)
            {
                token = "";
                Login();
            }
            else
            {
                Log.Error($"{LogPrefix}{apiUrl}\n{jsonRequest}");
                Log.Error(LogPrefix + reply.Error);
                errorCallback?.Invoke(reply.Error);
            }
        });

    /// <summary>Posts JSON to the log host, without a token; the outcome is only logged.</summary>
    public void PostData(string request, string url) =>
        Web.Send(WebRequest.PostJson(url, request, timeout: RequestTimeout), reply => LogUpload(reply));

    /// <summary>Tracks a purchase that starts or fails.</summary>
    public void PostIapTracking(string name, string value, int num, string numstr) =>
        PostData(Json.Write(new IapTracking(name, value, num, numstr)), Url.LevelTracking);

    /// <summary>Logs a granted purchase with what its pack holds.</summary>
    public void PostPurchaseLog(string productId) =>
        PostData(Json.Write(new IapMessageLog("log_inapp_done", IAPPackHelper.GetContentPack(productId))), Url.IapMessageLog);

    /// <summary>
    /// Asks the log host about a code. A subscription gift subscribes the player whatever the verdict; a success that
    /// brings no gift to read fails as a server error, so the caller always hears back.
    /// </summary>
    public void CheckGiftCode(string code, Action<GiftPack> SuccessCallback, Action<string> FailCallback) =>
        Web.Send(WebRequest.PostJson(Url.GiftCodeCheck, Json.Write(new GiftCodeChecking(code)), timeout: RequestTimeout), reply =>
        {
            if (!reply.IsSuccess)
            {
                LogUpload(reply);
                FailCallback(reply.Error);
                return;
            }
            JudgeGiftCode(reply.Text ?? "", SuccessCallback, FailCallback);
            Log.Info(UploadDone);
        });

    /// <summary>Reads a gift-code reply that came back with a success.</summary>
    public static void JudgeGiftCode(string body, Action<GiftPack> succeed, Action<string> fail)
    {
        GiftCodeRespone? response = null;
        try
        {
            response = body.Length == 0 ? null : Json.Read<GiftCodeRespone>(body);
        }
        catch (JsonException exception)
        {
            Log.Error($"{LogPrefix}{Url.GiftCodeCheck}: {exception.Message}");
        }
        if (response?.result is not { } result)
        {
            fail(ServerError);
            return;
        }
        if (result.giftType == GiftCodeData.SubscriptionGift)
            SubscribeController.Grant();
        if (response.code != 0)
            fail(result.message);
        else if (result.gift is { } gift)
            succeed(gift);
        else
            fail(ServerError);
    }

    static void LogUpload(WebReply reply)
    {
        if (reply.IsSuccess)
            Log.Info(UploadDone);
        else
            Log.Error($"Error : {(reply.Error.Length > 0 ? reply.Error : reply.Status.ToString(CultureInfo.InvariantCulture))}");
    }
}

/// <summary>Where on the log host each record goes.</summary>
public static class Url
{
    static string Host => Platform.Instance.Hosts.Log;

    public static string ScreenTracking => Host + "/api/user/trackscreen";
    public static string LevelTracking => Host + "/api/user/event";
    public static string GiftCodeCheck => Host + "/api/giftcode/check";
    public static string IapMessageLog => Host + "/api/user/log";
}

/// <summary>Who is asking: the login's body, and the start of every tracking record. Its fields are its keys, in order.</summary>
public class DeviceInfoTracking
{
    const string None = "null";

    public string appId;
    public string deviceId;
    public string version;
    public string os;
    public string deviceName;
    public string iapType;
    public string facebookId = None;
    public string firebaseId = None;

    public DeviceInfoTracking()
    {
        var device = Platform.Instance.Device;
        appId = Platform.Instance.Settings.BackendAppId;
        deviceId = device.Id;
        version = device.Version;
        os = OsOf(device);
        deviceName = device.Model;
        iapType = Settings.GetString(PlayerClassifyController.PayingTypeKey, PlayerClassifyController.NewPlayerType);
    }

    /// <summary>"1" on Android, "2" anywhere else.</summary>
    public static string OsOf(IDevice device) => device.Kind == DeviceKind.Android ? "1" : "2";

    /// <summary>Names the player's cloud account, where one is signed in.</summary>
    protected void Identify()
    {
        if (DatabaseController.Current?.data.ClientID is { Length: > 0 } client)
            facebookId = client;
        if (FirebaseServiceController.Current?.GetFirebaseAuth()?.UserId is { Length: > 0 } user)
            firebaseId = user;
    }
}

/// <summary>A record's own keys follow those of the device.</summary>
public sealed class IapTracking : DeviceInfoTracking
{
    [JsonPropertyOrder(1)] public string name;
    [JsonPropertyOrder(1)] public string value;
    [JsonPropertyOrder(1)] public int num;
    [JsonPropertyOrder(1)] public string numstr;

    public IapTracking(string name, string value, int num, string numstr)
    {
        (this.name, this.value, this.num, this.numstr) = (name, value, num, numstr);
        Identify();
    }
}

public sealed class IapMessageLog : DeviceInfoTracking
{
    [JsonPropertyOrder(1)] public string name;
    [JsonPropertyOrder(1)] public string log;

    public IapMessageLog(string name, string log)
    {
        (this.name, this.log) = (name, log);
        Identify();
    }
}

public sealed class GiftCodeChecking(string code)
{
    public string appId = Platform.Instance.Settings.BackendAppId;
    public string deviceId = Platform.Instance.Device.Id;
    public string os = DeviceInfoTracking.OsOf(Platform.Instance.Device);
    public string code = code;
}

public sealed class LoginResponse
{
    public string accessToken = "";
}

public sealed class GiftCodeRespone
{
    /// <summary>0 grants the gift; anything else refuses it.</summary>
    public int code;

    public GiftCodeData? result;
}

public sealed class GiftCodeData
{
    public const int SubscriptionGift = 2;

    public int giftType;
    public GiftPack? gift;

    /// <summary>Why the code was refused.</summary>
    public string message = "";
}

public sealed class GiftPack
{
    public int RubyAmount;
    public int GoldAmount;

    /// <summary>Minutes of unlimited energy.</summary>
    public int UnlimitedEnergyTime;

    public int[] ItemId = [];

    /// <summary>The amount of each of <see cref="ItemId"/>, at the same index.</summary>
    public int[] ItemAmount = [];
}

/// <summary>A screen the player opened. Nothing sends it yet; made bare, it is the device record alone.</summary>
public sealed class ScreenDataTracking : DeviceInfoTracking
{
    [JsonPropertyOrder(1)] public string screenName = "";

    public ScreenDataTracking() { }

    public ScreenDataTracking(string screenName)
    {
        this.screenName = screenName;
        Identify();
    }
}

/// <summary>A step of a level. Nothing sends it yet; made bare, it is the device record alone.</summary>
public sealed class LevelTracking : DeviceInfoTracking
{
    [JsonPropertyOrder(1)] public string name = "";
    [JsonPropertyOrder(1)] public string value = "";

    public LevelTracking() { }

    public LevelTracking(string name, string value)
    {
        (this.name, this.value) = (name, value);
        Identify();
    }
}

/// <summary>A level's first win: "fw2_" + chapter + "_" + level + "_" + its state, and the win's count and gold.</summary>
public sealed class FirstWinTracking : DeviceInfoTracking
{
    [JsonPropertyOrder(1)] public string name;
    [JsonPropertyOrder(1)] public string value;
    [JsonPropertyOrder(1)] public string numstr;

    public FirstWinTracking(string name, string value, string numstr)
    {
        (this.name, this.value, this.numstr) = (name, value, numstr);
        Identify();
    }
}
