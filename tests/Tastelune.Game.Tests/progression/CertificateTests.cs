/*
 * Follows a certificate from counted starts and wins to its title, its cover, its sheet in the
 * profile and its reward. Play feeds the achievement controller directly, so no level has to be
 * played, and Look opens a sheet from the profile and reports the state its animator ended in. The
 * tests share the saved certificate data and the notify setting with the controllers.
 */
namespace Tastelune.Game.Tests;

public sealed class CertificateTests : MenuTest
{
    static AchivementController Achievements => AchivementController.Instance;
    static CertificationPanelController Panel => Scenes.Find<CertificationPanelController>()!;

    /// <summary>
    /// Seven wins in ten starts give 70. More wins than starts stop at 100, as with 3 of 2, and no
    /// starts give 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 70, "talent_chef", "1d7ee1")]
    [InlineData(9, 10, 90, "king_chef", "D1572A")]
    [InlineData(53, 100, 53, "protential_chef", "04b100")]
    [InlineData(3, 2, 100, "king_chef", "D1572A")]
    [InlineData(1, 0, 0, "protential_chef", "04b100")]
    public void The_win_rate_is_exact_and_names_the_title(int wins, int starts, int rate, string title, string color)
    {
        game.LeaveStartUp();
        Play(2, wins, starts);
        // The flag of GetWinrateCerti chooses the answer: true for the title, false for its
        // colour.
        Assert.Equal((rate, title, color),
            (Data.gameData.GetCertificateDataAtRes(2).WinRate, Achievements.GetWinrateCerti(2, true), Achievements.GetWinrateCerti(2, false)));
    }

    [Fact]
    public void A_new_certificate_is_pointed_out_until_opened_and_is_written_out_once()
    {
        game.LeaveStartUp();
        Play(1, wins: 7, starts: 10);
        game.OpenMenuAt(2, 2);
        game.ClearMenu();
        // Starts from a title that a rate of 70 does not give, so the later talent_chef shows that
        // it was replaced.
        Data.gameData.profileDatas.CertiTile = "king_chef";
        ProfileController.Instance.ShowCertificateCover(1);
        game.Tap("certi_keep");
        game.Wait(0.2);
        game.Step(0.3);
        game.WaitUntil(() => Scenes.Find<CertificateCoverController>() is null, timeout: 1);
        Assert.True(ProfileController.Instance.profileNotify.Active);
        // The mark is stored as well as shown on the menu.
        Assert.Equal(1, Settings.GetInt(ProfileController.NotifyKey));

        game.Tap("Profile");
        // The first look plays the filling and the second finds the sheet already full, so the
        // order of these calls matters. Restaurant 2 has no certificate yet.
        Assert.Equal(FullCertificateLayerController.Filling, Look(1));
        Assert.Equal(FullCertificateLayerController.FullVersion, Look(1));
        Assert.Equal(FullCertificateLayerController.MissingVersion, Look(2));
        Assert.Equal((0, "talent_chef"), (Settings.GetInt(ProfileController.NotifyKey), Data.gameData.profileDatas.CertiTile));
        Assert.False(Scenes.Find<ProfilePanelController>()!.certis[2].button.Interactable);
    }

    [Fact]
    public void A_tier_pays_once_however_often_it_is_closed()
    {
        RestInMenu(10);
        var rubies = Data.Ruby;
        var panel = Menu.cameraCanvas.Add(CertificatePopupViews.Reward());
        panel.Init(2, null);
        game.Tap("common_claim");
        // Hides the panel again after the claim; the reward of 40 must not be added twice.
        panel.OnHide();
        Assert.Equal(rubies + 40, Data.Ruby);
    }

    /// <summary>
    /// Starts and wins are counted separately, which is why a case can have more wins than starts.
    /// </summary>
    static void Play(int restaurant, int wins, int starts)
    {
        for (var i = 0; i < starts; i++)
            Achievements.OnGameStart(restaurant);
        for (var i = 0; i < wins; i++)
            Achievements.AddCertificateValue(restaurant, 1, 2, 3);
    }

    /// <summary>Opens and closes a certificate, and answers the state of its sheet.</summary>
    string? Look(int restaurant)
    {
        game.Wait(0.5);
        game.Tap($"Certificate {restaurant}");
        game.Wait(4);
        // Keeps hold of the sheet before Back, because Panel may find nothing once the popup has
        // closed.
        var sheet = Panel.fullCertificateLayer;
        Assert.Equal(restaurant == 1, game.Shows("<color=#1d7ee1>Talented Chef</color> of the"));
        game.Back();
        return sheet.animator.CurrentState;
    }
}
