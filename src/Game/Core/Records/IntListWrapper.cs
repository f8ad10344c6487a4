namespace BillableHours.Game.Core.Records;

/// <summary>A stored list of whole numbers that reads -1 past its end.</summary>
public sealed class IntListWrapper
{
    public List<int> list = [];

    public static IntListWrapper Create(IEnumerable<int> values) => new() { list = [.. values] };

    public void Add(int value) => list.Add(value);

    public void Update(int index, int value) => list[index] = value;

    public int GetItemAtIndex(int index) => index < list.Count ? list[index] : -1;

    public void RemoveLast() => list.RemoveAt(list.Count - 1);

    public int GetCount() => list.Count;
}
