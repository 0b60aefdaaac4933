using System.Collections.Concurrent;
using Tastelune.Game.Sdk.Analytics;
using Tastelune.Game.Sdk.Models;
using Tastelune.Game.Sdk.Resolvers;
using Tastelune.Game.Sdk.Utilities;
using LoginResponse = Tastelune.Game.Sdk.Models.LoginResponse;

namespace Tastelune.Game.Sdk.Core;

/// <summary>
/// The game-services SDK: logs the device in to the maker's services host, keeps its token and the server's clock,
/// sends the analytics in batches and keeps the play-time durations. All of it runs on the main thread; the web waits
/// for its answers elsewhere.
/// </summary>
public abstract partial class ZelvoService : Component
{
    const long TicksPerSecond = 10_000_000;
    const float RetryDelay = 1;
    const double ReloginPoll = 0.1;

    static ZelvoService? instance;

    ResponseResolver responseResolver = null!;

    /// <summary>Sent at login, trimmed of blanks first.</summary>
    public string appId = "";

    /// <summary>Logins that may be tried in a row without a token; 0 or less for no limit.</summary>
    public int loginRetry = 3;

    /// <summary>Whether the SDK writes its own diagnostic lines to the log.</summary>
    public bool logRuntime;

    public Environment environment = Environment.Production;

    /// <summary>Logs in as soon as it is created; a host that turns it off calls <see cref="Init(Environment)"/> itself.</summary>
    public bool autoLogin = true;

    LoginInfo? loginInfo;

    string zelvoToken = "";
    int retryCount;
    bool shouldRelogin;
    long loginTimestamp;
    RequestContentType requestContentType = RequestContentType.Json;
    long utcTimeFromStartUp;
    float timeSendScore;
    IWeb web = null!;

    protected readonly ConcurrentQueue<EventItem> requestQueue = [];

    public event EventHandler? OnLoginSuccess;

    public string? UserId { get; set; }

    public bool IsLoggedIn => zelvoToken.Length > 0;

    int Budget => loginRetry <= 0 ? int.MaxValue : loginRetry;

    /// <summary>Whole seconds of real time since the game started.</summary>
    static long SecondsSinceStart => (long)Time.RealNow;

    public static ZelvoService? GetInstance() => instance;

    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IZelvoRequestResolver GetRequestResolver();

    public abstract IZelvoResponseResolver GetResponseResolver();

    public LoginInfo? GetLoginInfo() => loginInfo;

    public ResponseResolver GetResolver() => responseResolver;

    public void SetRequestContentType(RequestContentType type) => requestContentType = type;

    public RequestContentType GetRequestContentType() => requestContentType;

    /// <summary>For a host with <see cref="autoLogin"/> off: logs in to the environment as another device.</summary>
    public virtual void Init(Environment environment, string deviceId)
    {
        if (RefusesInit())
            return;
        var info = GetLoginInfo(appId);
        info.deviceId = deviceId;
        this.environment = environment;
        Init(info);
    }

    /// <summary>For a host with <see cref="autoLogin"/> off: logs in to the environment.</summary>
    public virtual void Init(Environment environment)
    {
        if (RefusesInit())
            return;
        var info = GetLoginInfo(appId);
        this.environment = environment;
        Init(info);
    }

    bool RefusesInit()
    {
        if (autoLogin)
            Tastelune.Engine.Log.Error("autoLogin=true so can't call Init method");
        return autoLogin;
    }

    void Init(LoginInfo info)
    {
        Tastelune.Engine.Log.Info($"Zelvo Environment: {environment}");
        loginInfo = info;
        DomainHelper.SetDomain(environment);
        zelvoToken = "";
        retryCount = Budget;
        Login();
        Run(IETryRelogin());
    }

    /// <summary>Spends one try of the budget; does nothing without valid login info or once the budget is spent.</summary>
    public void Login()
    {
        if (loginInfo is null)
            return;
        loginInfo.appId = loginInfo.appId.Trim();
        if (!loginInfo.IsValid() || retryCount <= 0)
            return;
        retryCount--;
        Run(SendRequest<LoginResponse>(LoginRequest(loginInfo), ProcessLoginInfo, FailedLogin, forceAuthen: false));
    }

    // One of the SDK's diagnostics like any other: the game's backend already tells a player's log that logins fail.
    void FailedLogin(string error) => LogError($"Fail to login: {error}");

    RequestInfo LoginRequest(LoginInfo info)
    {
        var request = new RequestInfo(DomainHelper.GetLoginUrl(), "POST", null);
        ((IRequestResolver<LoginInfo>)GetRequestResolver()).Resolve(request, info);
        return request;
    }

    /// <summary>Takes in a login reply: an empty token or an unreadable reply tries again a second of game time later.</summary>
    public void ProcessLoginInfo(LoginResponse? loginResponse)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(loginResponse);
            if (string.IsNullOrEmpty(loginResponse.accessToken))
            {
                After(RetryDelay, Login);
                return;
            }
            retryCount = Budget;
            zelvoToken = loginResponse.accessToken.Replace(" ", "", StringComparison.Ordinal);
            utcTimeFromStartUp = loginResponse.utcTime - SecondsSinceStart * TicksPerSecond;
            shouldRelogin = false;
            UserId = loginResponse.userId;
            if (loginResponse.logBatchSize > 0)
                Constants.LogBatchSize = loginResponse.logBatchSize;
            if (loginResponse.delayTimeSendScore > 0)
                Constants.DelayTimeSendScore = loginResponse.delayTimeSendScore;
            OnLoginSuccess?.Invoke(this, EventArgs.Empty);
            ZelvoAnalytics.TimePlayLog();
            ZelvoTimePlay.Restart();
            Log("Login success");
        }
        catch (Exception exception)
        {
            After(RetryDelay, Login);
            LogException(exception);
        }
    }

    /// <summary>The server's time in ticks of 100 ns, in whole-second steps of real time since the login.</summary>
    public long GetUTCTimeInTicks() => utcTimeFromStartUp + SecondsSinceStart * TicksPerSecond;

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    /// <summary>Logs in again whenever a refused batch has asked for it, until that works.</summary>
    IEnumerator<Wait> IETryRelogin()
    {
        var poll = Wait.RealSeconds(ReloginPoll);
        while (loginInfo is not null && loginInfo.IsValid())
        {
            if (shouldRelogin)
                yield return Wait.For(SendRequest<LoginResponse>(LoginRequest(loginInfo), ProcessLoginInfo, _ => LogError("Fail to login"), false));
            yield return poll;
        }
    }

    public virtual void Log(string message)
    {
        if (logRuntime)
            Tastelune.Engine.Log.Info(message);
    }

    public virtual void LogError(string message)
    {
        if (logRuntime)
            Tastelune.Engine.Log.Error(message);
    }

    public virtual void LogWarning(string message)
    {
        if (logRuntime)
            Tastelune.Engine.Log.Warning(message);
    }

    /// <summary>What goes wrong on the way to the server is expected, so it is an error here rather than a fault.</summary>
    public virtual void LogException(Exception exception)
    {
        if (logRuntime)
            Tastelune.Engine.Log.Error(exception.ToString());
    }

    public virtual void LogRequestInfo(RequestInfo requestInfo, int responseCode) =>
        Log($"{requestInfo.uri.OriginalString}: {responseCode} send {requestInfo.bodyRaw.Length} bytes \n{requestInfo.GetDataString()}");

    protected override void Awake()
    {
        instance = this;
        web = Platform.Instance.Web;
        Constants.Reset();
        loginTimestamp = Clock.UtcNow.AddDays(-1).Ticks;
        responseResolver = new ResponseResolver(GetResponseResolver());
        if (autoLogin)
            Init(GetLoginInfo(appId));
    }

    protected override void Start()
    {
        ZelvoTaskQuestDuration.GetInstance().OnLoadGame();
        ZelvoLevelDuration.GetInstance().OnLoadGame();
        ZelvoTimePlay.GetInstance().OnLoadGame();
    }

    protected override void FixedUpdate() => timeSendScore += Time.FixedDelta;

    protected override void OnApplicationPause(bool paused)
    {
        ZelvoLevelDuration.GetInstance().OnAppPause(paused);
        ZelvoTaskQuestDuration.GetInstance().OnAppPause(paused);
        ZelvoTimePlay.GetInstance().OnAppPause(paused);
        if (IsLoggedIn && paused && Platform.Instance.Device.IsOnline)
            FlushQueue();
    }

    /// <summary>After the player's files are gone: the timers start from nothing, so that a later write brings none back.</summary>
    public static void StartOver()
    {
        ZelvoLevelDuration.GetInstance().StartOver();
        ZelvoTaskQuestDuration.GetInstance().StartOver();
        ZelvoTimePlay.GetInstance().StartOver();
    }

    protected override void OnApplicationQuit()
    {
        ZelvoLevelDuration.GetInstance().OnAppQuit();
        ZelvoTaskQuestDuration.GetInstance().OnAppQuit();
        ZelvoTimePlay.GetInstance().OnAppQuit();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        ZelvoTimePlay.Forget();
        ZelvoLevelDuration.Forget();
        ZelvoTaskQuestDuration.Forget();
    }
}
