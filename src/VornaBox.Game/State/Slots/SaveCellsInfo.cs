namespace VornaBox.State.Slots;

/// <summary>The slot index: which slot is current, and each slot's state and account. Field names are the stored form.</summary>
public sealed class SaveCellsInfo
{
    public const int SlotCount = 9;

    public int currentSave;
    public SavePlayerInfo[] players = GameManager.GetArray<SavePlayerInfo>(SlotCount);
    public List<SaveInfo> saves = [new() { isFill = true }, .. GameManager.GetArray<SaveInfo>(SlotCount - 1)];

    /// <summary>Makes a stored index safe to use: nine of everything, and a current slot among them.</summary>
    public void Repair()
    {
        players = [.. Slots(players)];
        foreach (var player in players)
            player.elsewhere = [.. player.elsewhere?.OfType<SavePlayerInfo>() ?? []];
        saves = [.. Slots(saves)];
        if (currentSave is < 0 or >= SlotCount)
            currentSave = 0;
    }

    private static IEnumerable<T> Slots<T>(IEnumerable<T?>? stored) where T : class, new() =>
        Enumerable.Range(0, SlotCount).Select(slot => stored?.ElementAtOrDefault(slot) ?? new T());
}
