namespace Tastelune.Engine;

/// <summary>Builds a scene by adding to its root, which is as large as the window and joins the game afterwards.</summary>
public delegate void SceneBuilder(Node root);

/// <summary>A load or unload that completes over the next frames.</summary>
public sealed class SceneOperation
{
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}

/// <summary>The loaded scenes, and the nodes that outlive them.</summary>
public static class Scenes
{
    static State Now => Runtime.Current.SceneState;

    /// <summary>The root of the active scene: the parent for whatever has no better one.</summary>
    public static Node Active => Now.Active ?? Now.Persistent;

    /// <summary>The parent of whatever lives for the whole run.</summary>
    public static Node Persistent => Now.Persistent;

    /// <summary>While a scene is being removed, nothing can be added to the game or switched on.</summary>
    public static bool IsTearingDown { get; private set; }

    /// <summary>Whether a load or unload is under way.</summary>
    public static bool IsBusy => Now.Operations.Exists(operation => !operation.IsDone);

    public static IEnumerable<string> Names => Now.Builders.Keys;

    public static void Register(string name, SceneBuilder build) => Now.Builders[name] = build;

    public static bool IsLoaded(string name) => RootOf(name) is not null;

    /// <summary>Replaces all loaded scenes with this one, from the next frame on.</summary>
    public static SceneOperation Load(string name) => Begin(operation => LoadSteps(name, operation, replace: true, activate: true));

    /// <summary>Adds a scene beside the loaded ones. It wakes only once its pictures are ready.</summary>
    public static SceneOperation LoadAdditive(string name, bool activate = false) =>
        Begin(operation => LoadSteps(name, operation, replace: false, activate));

    public static SceneOperation Unload(string name) => Begin(operation => UnloadSteps(RootOf(name), operation));

    public static Node? Find(string name, bool includeInactive = false) => Now.Root.Find(name, includeInactive);

    public static T? Find<T>(bool includeInactive = false) where T : class => Now.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Now.Root.FindAll<T>(includeInactive);

    internal static void TearDown(Node root)
    {
        IsTearingDown = true;
        root.DestroyNow();
        IsTearingDown = false;
        Now.Loaded.Remove(root);
        if (Now.Active == root)
            Now.Active = null;
    }

    static Node? RootOf(string name) => Now.Loaded.Find(root => root.Name == name);

    static SceneOperation Begin(Func<SceneOperation, IEnumerator<Wait>> steps)
    {
        var operation = new SceneOperation();
        Now.Operations.RemoveAll(old => old.IsDone);
        Now.Operations.Add(operation);
        Delay.Run(steps(operation));
        return operation;
    }

    static IEnumerator<Wait> LoadSteps(string name, SceneOperation operation, bool replace, bool activate)
    {
        try
        {
            yield return Wait.Frame;
            if (!Now.Builders.TryGetValue(name, out var build))
                throw new InvalidOperationException($"There is no scene '{name}'.");
            var root = new Node(name) { Size = Canvas.Size }.Stretched();
            build(root);

            var pictures = Art.Preload(root);
            for (; pictures.Progress < 1; operation.Progress = pictures.Progress)
                yield return Wait.Frame;

            if (replace)
                Array.ForEach([.. Now.Loaded], TearDown);
            Now.Loaded.Add(root);
            if (activate)
                Now.Active = root;
            Now.Root.Add(root);
        }
        finally
        {
            (operation.Progress, operation.IsDone) = (1, true);
        }
    }

    static IEnumerator<Wait> UnloadSteps(Node? root, SceneOperation operation)
    {
        yield return Wait.Frame;
        if (root.Exists())
            TearDown(root);
        Art.ReleaseUnused(Now.Root);
        (operation.Progress, operation.IsDone) = (1, true);
    }

    internal sealed class State
    {
        public Node Root { get; } = Node.CreateRoot();
        public Node Persistent { get; }
        public Node? Active { get; set; }
        public List<Node> Loaded { get; } = [];
        public List<SceneOperation> Operations { get; } = [];
        public Dictionary<string, SceneBuilder> Builders { get; } = [];

        public State() => Persistent = Root.Add(new Node("Persistent").Stretched());
    }
}
