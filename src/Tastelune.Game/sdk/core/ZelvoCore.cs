using Tastelune.Game.Sdk.Models;
using Tastelune.Game.Sdk.Resolvers;

namespace Tastelune.Game.Sdk.Core;

/// <summary>The SDK as the game places it: one for the whole run, sending JSON and reporting itself as Android.</summary>
public sealed class ZelvoCore : ZelvoService
{
    const int ReportedOs = 1;

    static ZelvoCore? instance;

    readonly IZelvoRequestResolver requestResolver = new ZelvoRequestResolver();
    readonly IZelvoResponseResolver responseResolver = new JsonResonseResolver();
    bool isDecoy;

    /// <summary>The placed one; without it a stand-in that never logs in, after an error that says so.</summary>
    public static ZelvoCore Instance
    {
        get
        {
            if (instance is not null)
                return instance;
            Tastelune.Engine.Log.Error("Zelvo is NOT set up!!! Please drag ZelvoObject to the scene and fill in appId");
            var decoy = Scenes.Persistent.Add(new Node("Zelvo Decoy")).Attach(new ZelvoCore());
            decoy.isDecoy = true;
            return decoy;
        }
    }

    public override LoginInfo GetLoginInfo(string appId) => new(appId, ReportedOs);

    public override IZelvoRequestResolver GetRequestResolver() => requestResolver;

    public override IZelvoResponseResolver GetResponseResolver() => responseResolver;

    protected override void Awake()
    {
        if (instance is { isDecoy: false } && instance != this)
        {
            // It goes at the end of the frame; meanwhile none of its hooks may touch the stores of the one in place.
            Enabled = false;
            Remove();
            return;
        }
        if (instance is { isDecoy: true } decoy)
            decoy.Node.Destroy();
        instance = this;
        if (isDecoy)
            return;
        SetRequestContentType(RequestContentType.Json);
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        base.OnDestroy();
    }
}
