/*
 * Defines the shared text styles, where Title, Action, Tag and Prize derive from OnColor and so
 * start from its brown outline.
 */
namespace Tastelune.Game.Theme;

/// <summary>White with a brown outline on colour, plain brown on cream.</summary>
public static class Styles
{
    public static readonly TextStyle OnColor = new(40, Color.White) { Outline = Palette.Brown };
    /// <summary>
    /// Static fields initialise from top to bottom, so OnColor must stay above this and Title above
    /// Prize.
    /// </summary>
    public static readonly TextStyle Title = OnColor.Sized(56);
    public static readonly TextStyle Action = OnColor.Sized(48);
    public static readonly TextStyle Tag = OnColor.Sized(28);
    public static readonly TextStyle Prize = Title.In(Palette.Gold);

    public static readonly TextStyle Heading = new(46, Palette.Brown);
    public static readonly TextStyle Body = new(38, Palette.Cocoa) { Font = Font.Bold };
    public static readonly TextStyle Caption = new(28, Palette.Wood);
}
