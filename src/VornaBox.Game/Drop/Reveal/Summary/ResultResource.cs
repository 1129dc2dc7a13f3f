/*
 * Takes its colour and picture from the currency's reveal entry, where the amount decides which
 * picture is used.
 */
namespace VornaBox.Drop.Reveal.Summary;

/// <summary>The tile of a currency.</summary>
public sealed class ResultResource(ResourceItem resource) : ResultElement
{
    protected override void OnCreate()
    {
        var look = ResourceCaseTable.Get(resource.type);
        Fill(look.panel, new Image(look.PictureFor(resource.value).icon), $"{resource.value}");
    }
}
