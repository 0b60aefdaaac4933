namespace Tastelune.Game.Menu;

/// <summary>Gold or rubies on show: every change counts up briefly, pulses the icon, and settles on the real balance.</summary>
public sealed class CurrencyCounter(Func<int> balance, Label label, Node icon) : Component
{
    const float CountSeconds = 0.1f;
    const float CountRate = 3.34f;
    const float PulseScale = 1.25f;

    readonly List<Label> labels = [label];

    /// <summary>When the target last moved; null once the count has settled.</summary>
    double? timeStamp;

    /// <summary>Where each count starts.</summary>
    public int From { get; set; }

    public int Target { get; private set; }
    public string Text => label.Text;

    /// <summary>Keeps another screen's label in step with this counter.</summary>
    public void Mirror(Label other)
    {
        labels.Add(other);
        other.SetNumber(balance());
    }

    public void ShowBalance() => Show(balance());

    public void FollowBalance()
    {
        if (Target != balance())
            CountTo(balance());
    }

    public void CountTo(int target) => (Target, timeStamp) = (target, Time.Now);

    /// <summary>Makes the balance the base that arriving props add to.</summary>
    public void Rebase() => From = Target = balance();

    protected override void Update()
    {
        if (timeStamp is not { } changed)
            return;
        var elapsed = (float)(Time.Now - changed);
        if (elapsed < CountSeconds)
        {
            var progress = MathF.Min(1, CountRate * MathF.Sqrt(elapsed));
            Show((int)double.Lerp(From, Target, progress));
            icon.Scale = new Vector2(float.Lerp(PulseScale, 1, progress));
            return;
        }
        ShowBalance();
        (icon.Scale, timeStamp) = (Vector2.One, null);
    }

    void Show(int amount)
    {
        foreach (var shown in labels)
            shown.SetNumber(amount);
    }
}
