namespace Tastelune.Tools;

public sealed partial class GameDriver;
