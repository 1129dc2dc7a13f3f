using VornaBox.Shell.Flight;
using VornaBox.Shell.Notices;

namespace VornaBox.Shell.Ads;

/// <summary>A button that pays an amount of a currency for every video watched.</summary>
public sealed class AdResourceController(ResourceItem resourceItem) : Component
{
    protected override void OnCreate()
    {
        var amount = $"{FontAssetController.GetResourceIcon(resourceItem.type)}{resourceItem.value}";
        var resourceCount = new Label(TextStyles.Caption, amount).Colored(Resource.GetColor(resourceItem.type));
        Node.Add(Tile($"video-{resourceItem.type}", Palette.Violet, Icons.Video, resourceCount, Click).Size(Fill));
    }

    // Saved at once: a watched video cannot be given back, so a crash must not take its pay.
    private void Click() => ADSHandler.Instance.ShowRewardedVideo(
        () => GameManager.BookAndSave(() => ResourceAllocation.OnResource.Raise(resourceItem.value, Vector2.Zero, resourceItem.type)),
        () => Notification.ViewLangKey.Raise("ads-resource-fail"));
}
