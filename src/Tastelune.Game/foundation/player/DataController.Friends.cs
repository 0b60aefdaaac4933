namespace Tastelune.Game.Foundation;

// What friends have sent the player, as the menu last read it from the cloud. Never saved: each menu start reads it anew.
public sealed partial class DataController
{
    /// <summary>Friends who asked the player for an energy.</summary>
    public List<string> frNeedHelpList { get; set; } = [];

    /// <summary>Friends, and the bot, who sent the player an energy.</summary>
    public List<string> frGivenEnergyList { get; set; } = [];

    /// <summary>Friends who answered the player's wave with rubies.</summary>
    public List<string> frGivenRubyList { get; set; } = [];

    /// <summary>Friends who waved at the player while the player was away.</summary>
    public List<string> frWaveList { get; set; } = [];
}
