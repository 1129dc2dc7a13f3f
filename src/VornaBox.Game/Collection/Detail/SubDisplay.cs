using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Detail;

/// <summary>One piece of the fighter screen. It is told which fighter is shown, then every change of its state.</summary>
public abstract class SubDisplay : Component
{
    protected Skirmer skirmer { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        Build();
        Listen(SkirmerDisplayController.OnInitialize, shown =>
        {
            skirmer = shown;
            Initialize();
        });
        Listen(SkirmerDisplayController.OnUpdateState, UpdateState);
    }

    protected abstract void Build();

    protected virtual void Initialize()
    {
    }

    protected virtual void UpdateState(SkirmerState state)
    {
    }
}
