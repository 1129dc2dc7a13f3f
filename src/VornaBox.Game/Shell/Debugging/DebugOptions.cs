/*
 * Gives the debug console live access to drop chances, currencies, progress, trophies and
 * switches. OptionsPanel reads the public members by reflection: a property's type picks its
 * editor, the Category attribute its heading, and the member's name its caption. Amounts such as
 * ResourceCount, PointsCount and TrophyCount stay in this object until a button method sends them
 * on, so the value has to be set before its button is pressed. The drop chances and switches pass
 * straight through to the game's own state.
 */
using System.ComponentModel;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Drop;
using VornaBox.Modes.Trophies;
using VornaBox.Modes.Trophies.Seasons;
using VornaBox.Online.Leaderboard;
using VornaBox.Platform.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.State.Level;

namespace VornaBox.Shell.Debugging;

/// <summary>The game's options in the debug console: each property is a value to edit, each method a button.</summary>
public sealed class DebugOptions
{
    private const string Drops = "Drops";
    private const string Currencies = "Currencies";
    private const string Progress = "Progress";
    private const string Trophies = "Trophies";
    private const string Switches = "Switches";

    [Category(Drops)]
    public bool Extra
    {
        get => DropValues.ExtraSkirmer;
        set => DropValues.ExtraSkirmer = value;
    }

    [Category(Drops)]
    public float ChangeSkirmer
    {
        get => DropValues.Skirmer;
        set => DropValues.Skirmer = Announce("Skirmer Add Chance", value);
    }

    [Category(Drops)]
    public float ChangeGadget
    {
        get => DropValues.Gadget;
        set => DropValues.Gadget = Announce("Gadget Chance", value);
    }

    [Category(Drops)]
    public float ChangeStarPower
    {
        get => DropValues.StarPower;
        set => DropValues.StarPower = Announce("StarPower Chance", value);
    }

    /// <summary>
    /// Its name equals the one it announces, which lets the panel's label for it find its refresher
    /// when the value changes.
    /// </summary>
    [Category(Currencies)]
    public ResourceType ResourceType { get; set => field = Announce("ResourceType", value); }

    [Category(Currencies)]
    public int ResourceCount { get; set => field = Announce("ResourceCount", value); }

    [Category(Progress)]
    public int PointsCount { get; set => field = Announce("Points", value); }

    [Category(Progress)]
    public int Experience { get; set; }

    [Category(Trophies)]
    public int TrophyCount { get; set => field = Announce("TrophyCount", value); }

    /// <summary>
    /// The initializer fills the backing field without running the setter, so creating the options
    /// announces nothing.
    /// </summary>
    [Category(Trophies)]
    public int SeasonCount { get; set => field = Announce("SeasonCount", value); } = 1;

    /// <summary>
    /// The getter reads the live trigger, while the setter goes through DebugManager so that the
    /// choice is also saved on the device. DebugManager.isDebug keeps its value until the scene
    /// next starts.
    /// </summary>
    [Category(Switches)]
    public bool Console
    {
        get => App.Console.IsTriggerEnabled;
        set => DebugManager.SetStateConsole(value);
    }

    [Category(Switches)]
    public Corner TriggerPosition
    {
        get => App.Console.TriggerPosition;
        set => App.Console.TriggerPosition = value;
    }

    /// <summary>
    /// The setter only raises a signal, so what is read back depends on a listener applying the
    /// value.
    /// </summary>
    [Category(Switches)]
    public bool Leaderboard
    {
        get => LeadersManager.Access;
        set => LeadersManager.OnAccessChange.Raise(value);
    }

    [Category(Switches)]
    public bool Interstitial
    {
        get => GameManager.GetAdState(AdType.Interstitial);
        set => GameManager.SetAdState(value, AdType.Interstitial);
    }

    [Category(Switches)]
    public bool Rewarded
    {
        get => GameManager.GetAdState(AdType.Rewarded);
        set => GameManager.SetAdState(value, AdType.Rewarded);
    }

    /// <summary>
    /// Credits through the same path as a reward from the middle of the screen. A count of 0 or
    /// less still reaches Resource.AddValue but starts no flight, and a type without a look is
    /// ignored.
    /// </summary>
    [Category(Currencies)]
    public void AddResource()
    {
        ResourceAllocation.OnResourceZero.Raise(ResourceCount, ResourceType);
        Log.Info("GetResource invoked");
    }

    [Category(Progress)]
    public void AddPoints() => SkirmerManager.AddPoints(GameManager.instance.Js.currentSkirmer, PointsCount);

    [Category(Progress)]
    public void SetExperience() => ExperienceManager.OnAddExperience.Raise(Experience);

    /// <summary>
    /// Sets the flags in the current save record's own list, then has the wardrobe update from
    /// them.
    /// </summary>
    [Category(Progress)]
    public void UnlockAllSkins()
    {
        var skins = GameManager.instance.Js.skins;
        for (var i = 0; i < skins.Count; i++)
            skins[i] = true;
        Wardrobe.UpdateWardrobe();
    }

    [Category(Trophies)]
    public void AppointAllSkirmers()
    {
        TrophyController.TrophyAppointAllSkirmers(TrophyCount);
        Log.Info("Divide equally invoked");
    }

    [Category(Trophies)]
    public void AppointCurrentSkirmer()
    {
        TrophyController.TrophyAppointCurrentSkirmer(TrophyCount);
        Log.Info("To current skirmer invoked");
    }

    [Category(Trophies)]
    public void SeasonEnd() => TrophyLeagueEnd.OnView.Raise(SeasonCount);

    /// <summary>
    /// Runs inside a setter before the assignment, so listeners that read the property at once
    /// still get the old value.
    /// </summary>
    private static T Announce<T>(string name, T value)
    {
        Log.Info($"{name}: {value}");
        App.Console.OnOptionChanged.Raise(name);
        return value;
    }
}
