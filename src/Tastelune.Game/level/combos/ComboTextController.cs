/*
 * Places a bonus label in the world and counts down its life in fixed steps, while its rise and
 * fade come from the animator that ComboView.BonusText attaches.
 */
namespace Tastelune.Game.Level;

/// <summary>A floating bonus such as "+5", which removes itself.</summary>
public sealed class ComboTextController : Component
{
    /// <summary>
    /// Longer than the 1.1 seconds of that animation, so the text has faded out before its node
    /// goes.
    /// </summary>
    const float Seconds = 2;

    float _Time;

    public required Label comboText { get; init; }

    public static ComboTextController Spawn(Vector2 spawnPos, Node parent, string comboValue)
    {
        var text = ComboView.BonusText();
        text.StartMove(spawnPos, parent, comboValue);
        return text;
    }

    public void Init(string comboValue) => (comboText.Text, _Time) = (comboValue, 0);

    public void StartMove(Vector2 spawnPos, Node parent, string comboValue)
    {
        parent.Add(this).Node.WorldPosition = spawnPos;
        Init(comboValue);
    }

    protected override void FixedUpdate()
    {
        _Time += Time.FixedDelta;
        if (_Time >= Seconds)
            Node.Destroy();
    }
}
