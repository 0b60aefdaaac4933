namespace Tastelune.Services;

/// <summary>The system's share sheet, which hands a text and a link to another app.</summary>
public interface IShareSheet
{
    /// <summary>Whether an app of that identifier can take a share here.</summary>
    bool CanShareTo(string app);

    void Share(string app, string text, string link);
}

/// <summary>A system without a share sheet: no app can take a share.</summary>
public sealed class NoShareSheet : IShareSheet
{
    public static NoShareSheet Instance { get; } = new();

    public bool CanShareTo(string app) => false;

    public void Share(string app, string text, string link) { }
}
