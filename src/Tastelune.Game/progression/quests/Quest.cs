using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tastelune.Game.Progression;

/// <summary>
/// A short goal that counts one kind of message. All fields go into its file, but only the player's part is read back,
/// so that a changed definition takes effect.
/// </summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public int count;

    /// <summary>The progress that the player was last shown.</summary>
    public int tmpCount;

    public bool isClaimed;
    public bool isActivated;
    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";
    public string description = "";
    public VodavovMessageType messageType;

    /// <summary>Names the quest's file.</summary>
    public string AssetName { get; set; } = "";

    public string Picture { get; set; } = "";
    public string FileName => $"{QuestController.SAVE_FOLDER}{AssetName.Replace(' ', '_')}.quest";

    KeptFile Kept => field ??= new(FileName);
    public int RewardThreshold => rewardThreshold;
    public string Name => TextOr(nameKey, defaultName);
    public string Description => string.Format(CultureInfo.InvariantCulture, TextOr(descriptionKey, description), rewardThreshold);
    public string Progress => IsCompleted() ? Loc.Get("achi_complete") : $"{count}/{rewardThreshold}";

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public virtual bool MeetUnlockRequirement() => true;

    public void Handle(Message message) => count += AmountIn(message);

    public bool IsCompleted() => count >= rewardThreshold;

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Instance.RemoveSubcriber(messageType, this);

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    public void Reset() => (count, tmpCount, isClaimed, isActivated) = (0, 0, false, false);

    public void SaveToJson() => Kept.Write(Encoding.UTF8.GetBytes(Json.Write<object>(this)));

    /// <summary>A file that cannot be read, nor its previous copy, leaves the quest inactive.</summary>
    public void LoadFromJson()
    {
        if (Kept.Load(bytes => Json.ReadOwn<PlayersPart>(Encoding.UTF8.GetString(bytes))) is { } stored)
            (isActivated, isClaimed, count) = stored;
        else
            Reset();
        tmpCount = count;
    }

    /// <summary>What one message adds to the count.</summary>
    protected abstract int AmountIn(Message message);

    /// <summary>Null when the message holds no number there.</summary>
    protected static int? ValueAt(Message message, int index) => message.data.ElementAtOrDefault(index) as int?;

    static string TextOr(string key, string fallback) => Loc.Has(key) ? Loc.Get(key) : fallback;

    sealed record PlayersPart(bool isActivated, bool isClaimed, int count);
}
