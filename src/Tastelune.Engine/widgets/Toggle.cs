namespace Tastelune.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    readonly ToggleGroup? group;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        IsOn = isOn;
        this.group = group;
        group?.Members.Add(this);
        Clicked += () => IsOn = !IsOn || group is not null;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                group?.Members.ForEach(member => member.IsOn = member == this);
            Changed?.Invoke(value);
        }
    }
}

/// <summary>Toggles of which at most one is on; clicking that one leaves it on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(member => member.IsOn);

    internal List<Toggle> Members { get; } = [];
}
