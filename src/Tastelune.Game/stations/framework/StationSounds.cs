/*
 * Names the clips that stations play; the working sounds also steer MachineFumes, which lets steam
 * rise only while processSfx is Sizzle or Bubble.
 */
namespace Tastelune.Game.Stations;

public static class StationSounds
{
    public const string Sizzle = "sfx/sizzle";
    public const string Pour = "sfx/pour";
    public const string Whirr = "sfx/whirr";
    public const string Bubble = "sfx/bubble";

    public const string Complete = "sfx/complete";
    public const string Burn = "sfx/burn";
    public const string Serve = "sfx/serve";
    public const string Add = "sfx/add";
    public const string Click = "sfx/click";
    public const string Warning = "sfx/warning";
    public const string Bin = "sfx/bin";
}
