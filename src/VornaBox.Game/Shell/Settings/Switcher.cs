/*
 * Keeps the state in App.Store under saveKey and passes it to ChangeState, once on start and again
 * on each tap.
 */
namespace VornaBox.Shell.Settings;

/// <summary>An on and off switch whose state is kept for the whole device.</summary>
public abstract class Switcher : Component
{
    private readonly string saveKey;
    private readonly Toggle toggle;

    protected Switcher(string saveKey)
    {
        this.saveKey = saveKey;
        toggle = Node.Size(Hug).Add(Switch($"switch-{saveKey}", Click));
    }

    public bool State
    {
        // With nothing stored yet, the switch counts as on.
        get => App.Store.Load(saveKey, true);
        protected set => App.Store.Save(saveKey, value);
    }

    /// <summary>
    /// Applies the stored state without a tap. A subclass that wants another first state must set
    /// State before calling this, as SnowSwitcher does.
    /// </summary>
    protected override void OnStart() => ChangeState(toggle.IsOn = State);

    protected abstract void ChangeState(bool state);

    private void Click(bool state)
    {
        ChangeState(State = state);
        App.Audio.Play("toggle");
    }
}
