namespace VornaBox.Shell.Tooltips;

/// <summary>One step of getting the bubble ready.</summary>
public abstract class TooltipHandler
{
    public abstract void Process(Tooltip.CalledTooltipInformation information);
}
