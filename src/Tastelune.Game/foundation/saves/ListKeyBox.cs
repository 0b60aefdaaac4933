namespace Tastelune.Game.Foundation;

public sealed class KeyBox
{
    public int _Id;

    /// <summary>1 once opened.</summary>
    public int _Recieve;
}

/// <summary>The key boxes of one zone, in path order.</summary>
public sealed class ListKeyBox
{
    public int _ZoneId;
    public List<KeyBox> _ListKeyBox = [];

    public KeyBox? GetKeyBox(int id) => _ListKeyBox.Find(box => box._Id == id);

    public bool CheckReceive(int id) => GetKeyBox(id)?._Recieve == 1;

    public void SetReceive(int id) => GetKeyBox(id)?._Recieve = 1;

    public void AddBox(int id) => _ListKeyBox.Add(new KeyBox { _Id = id });

    /// <summary>Boxes that have only moved stay opened; a different number of boxes starts afresh.</summary>
    public void SynchListKeyBox(IReadOnlyList<int> ids)
    {
        var keepsMarks = ids.Count == _ListKeyBox.Count;
        _ListKeyBox = [.. ids.Select((id, index) => new KeyBox { _Id = id, _Recieve = keepsMarks ? _ListKeyBox[index]._Recieve : 0 })];
    }
}
