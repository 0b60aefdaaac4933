namespace Tastelune.Game.Menu;

/// <summary>Tells the player, once, that a file of theirs could not be read, and what the game did instead.</summary>
static class RecoveryNotice
{
    public static void ShowIfAny(MainMenuController menu)
    {
        if (Storage.TakeRecoveries() is not [_, ..] recoveries)
            return;
        menu.ShowMessagePanel(() => Loc.Get(recoveries.TrueForAll(recovery => recovery.FromPrevious) ? "notice_save_restored" : "notice_save_reset"));
    }
}
