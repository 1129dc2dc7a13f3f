namespace VornaBox.Collection.Equipment;

/// <summary>What an item slot holds.</summary>
public enum ItemState
{
    /// <summary>The fighter's level has not opened it yet.</summary>
    Close,

    /// <summary>Open and empty.</summary>
    NotFound,
    Available,
}
