/*
 * Makes the shown fighter the current one and returns to the main menu; hiding the button keeps a
 * locked fighter from being chosen here.
 */
using VornaBox.Collection.Skins;
using VornaBox.Shell.Navigation;

namespace VornaBox.Collection.Detail;

/// <summary>The button that makes an owned fighter the one on the main menu.</summary>
public sealed class SelectButtonDisplay : SubDisplay
{
    public void Select()
    {
        App.Audio.Play("select_skirmer_01");
        // Stored before the signal, so its listeners find the new fighter.
        GameManager.instance.Js.currentSkirmer = skirmer.SkirmerID;
        MainSkin.OnUpdate.Raise();
        MainController.Open(Menu.Main);
    }

    protected override void Build() =>
        Node.Size(Fill, 132).Add(Push("select", Palette.Yellow, Select, Text("display-select", TextStyles.Title)).Size(Fill));

    protected override void UpdateState(SkirmerState state) => Tools.SetState(this, state != SkirmerState.Locked);
}
