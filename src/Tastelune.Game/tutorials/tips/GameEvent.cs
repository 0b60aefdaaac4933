using System.Text.Json;

namespace Tastelune.Game.Tutorials;

/// <summary>A tip that waits on the message bus for the first time it matters, and is then never shown again.</summary>
/// <param name="name">Names the file in which early versions kept its completion.</param>
public abstract class GameEvent(int id, string name, VodavovMessageType messageType) : IMessageHandle, IComparable<GameEvent>
{
    public const string SAVE_FOLDER = "GameEvent/Tutorials/";

    public int id { get; } = id;

    public bool isCompleted { get; private set; }

    protected static List<int> Done => DataController.Instance.GetTutorialData();

    public int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Reset() => isCompleted = false;

    /// <summary>Counts the tip as seen when a lesson has taught the same thing in its own way.</summary>
    public void Complete()
    {
        if (isCompleted)
            return;
        isCompleted = true;
        UnRegister();
    }

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister()
    {
        SaveToJson();
        MessageManager.Instance.RemoveSubcriber(messageType, this);
    }

    public virtual void Handle(Message message)
    {
        if (!Matches(message.data))
            return;
        isCompleted = true;
        Show(message.data);
        UnRegister();
    }

    public void SaveToJson()
    {
        if (isCompleted && DataController.Instance.HasRestaurantTutorial(id))
            DataController.Instance.SaveData(true);
    }

    public virtual void LoadFromJson()
    {
        if (!Done.Contains(id) && LegacyFileSaysCompleted())
            Done.Add(id);
        isCompleted |= Done.Contains(id);
    }

    protected virtual bool Matches(object[] values) => true;

    protected abstract void Show(object[] values);

    bool LegacyFileSaysCompleted()
    {
        var file = $"{SAVE_FOLDER}{name}.gev";
        try
        {
            return Json.ReadOrNew<LegacyRecord>(Storage.ReadText(file)).isCompleted;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring '{file}': {exception.Message}");
            return false;
        }
    }

    sealed record LegacyRecord
    {
        public bool isCompleted { get; init; }
    }
}
