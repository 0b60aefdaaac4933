namespace Tastelune.Game.Sdk.Models;

/// <summary>One message of the server's mail box.</summary>
public sealed class MailBoxItem
{
    public bool read;
    public bool used;
    public string metaData = "";
}
