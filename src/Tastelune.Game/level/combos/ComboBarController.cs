/*
 * Follows a run of dishes served close together and rewards it. Every change goes through the
 * Combo setter, which wraps the count, restarts the clock, pays any bonus and then redraws the
 * lamps. Update drains the countdown bar and sets the count back to 0 once the clock has run out.
 * SpawnComboEffect only draws, so calling it neither pays gold nor moves the count.
 */
namespace Tastelune.Game.Level;

/// <summary>Counts dishes served in quick succession, and pays a bonus for the third, fourth and fifth.</summary>
public sealed class ComboBarController : Component
{
    public const int LongestCombo = 5;

    const float COMBO_COOLDOWN = 2.5f;
    const int FirstPaidCombo = 3;
    const float EffectSeconds = 2.6f;

    static readonly int[] combosBonus = [5, 10, 20];
    static readonly string[] comboSoundSfx = ["sfx/combo-3", "sfx/combo-4", "sfx/combo-5"];

    double comboTimeStamp;

    public required Image comboCountDown { get; init; }

    /// <summary>The lamps, one for each step.</summary>
    public required Image[] comboLevels { get; init; }

    /// <summary>In the combo lesson the count does not run out until a first bonus has been earned.</summary>
    public bool isTut { get; set; }

    public int Combo
    {
        get;
        set
        {
            // After the fifth step the count starts over: 6 becomes 1, which pays nothing and
            // lights one lamp.
            field = value > LongestCombo ? value - LongestCombo : value;
            comboTimeStamp = Time.Now;
            if (field >= FirstPaidCombo)
                PayBonus(field);
            ShowLamps(field);
        }
    }

    public void SpawnComboEffect(Vector2 spawnPos, int combo)
    {
        // A count that has not been wrapped, such as 6 after a fifth dish, shows nothing. The
        // check also keeps the index into combosBonus within 0 to 2.
        if (combo is < FirstPaidCombo or > LongestCombo)
            return;
        var canvas = GameController.Instance.canvasWorld;
        canvas.Add(ComboView.Burst(combo).At(canvas.ToLocal(spawnPos))).Destroy(EffectSeconds);
        ComboTextController.Spawn(spawnPos, canvas, $"+{combosBonus[combo - FirstPaidCombo]}");
    }

    protected override void Start() => Combo = 0;

    protected override void Update()
    {
        if (isTut || Combo == 0)
            return;
        // One second after the last change the bar stands at 1 - 1 / 2.5 = 0.6.
        var elapsed = (float)(Time.Now - comboTimeStamp);
        if (elapsed > COMBO_COOLDOWN)
            Combo = 0;
        else
            comboCountDown.Fill = 1 - elapsed / COMBO_COOLDOWN;
    }

    void PayBonus(int combo)
    {
        // Lets the countdown run again. The setter has just restarted the clock, so the player
        // still gets the full 2.5 seconds.
        isTut = false;
        AudioController.Instance.PlaySfx(comboSoundSfx[combo - FirstPaidCombo]);
        GameController.Instance.IncreaseGold(combosBonus[combo - FirstPaidCombo], isCombo: true);
        if (combo == LongestCombo && !LevelDataController.Instance.IsExtraJob)
            GameController.Instance.OnDoCombo5();
        LevelMissions.CountCombo(combo);
    }

    void ShowLamps(int lit)
    {
        for (var i = 0; i < comboLevels.Length; i++)
            comboLevels[i].SetActive(i < lit);
        if (lit == 0)
            comboCountDown.Fill = 0;
        else
            comboLevels[lit - 1].Pulse(0.6f, 0.3f);
    }
}
