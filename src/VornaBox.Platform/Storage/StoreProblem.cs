namespace VornaBox.Platform.Storage;

/// <summary>Something that happened to the save store and that the player must be told.</summary>
public enum StoreProblem
{
    /// <summary>The store was damaged or gone; the game goes on from the backup.</summary>
    Restored,

    /// <summary>Progress could not be read and no backup had it; the damaged file is kept aside.</summary>
    Lost,

    /// <summary>Another password or a later version wrote the store. It is left as it is, and nothing is saved.</summary>
    WrongPassword,

    /// <summary>The disk does not let the store be opened. It is left as it is, and nothing is saved.</summary>
    NoAccess,

    /// <summary>The disk refused a write. The store is as it was, and the next write tries again.</summary>
    WriteFailed,
}
