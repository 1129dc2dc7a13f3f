namespace VornaBox.Shell.Tooltips;

/// <summary>Puts the text into the bubble.</summary>
public sealed class TooltipDisplayHandler(Label content) : TooltipHandler
{
    public override void Process(Tooltip.CalledTooltipInformation information) => content.Text = information.Content;
}
