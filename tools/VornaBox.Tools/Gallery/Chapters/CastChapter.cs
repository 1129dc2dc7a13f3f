using SkiaSharp;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>Contact sheets of the fighters, the skins and the icons.</summary>
public sealed class CastChapter : IChapter
{
    /// <summary>Art that is a part of something else, or far larger than an icon.</summary>
    private static readonly string[] NotIcons = ["kit/", "backgrounds/", "maps/", "frames/", "fx/", "title/"];

    public void Shoot(Camera camera)
    {
        // The sheets hold no translated text.
        if (camera.Language != Translations.Languages[0])
            return;

        var models = SkirmerManager.All.Select(fighter => fighter.DefaultSkin.Model).ToList();
        new ContactSheet().Save(camera.PathOf("cast-models"), models);
        new ContactSheet { Silhouettes = true, Background = SKColors.White }.Save(camera.PathOf("cast-silhouettes"), models);
        new ContactSheet().Save(camera.PathOf("cast-portraits"), SkirmerManager.All.Select(fighter => fighter.Portrait));

        foreach (var skins in SkirmerManager.AllSkins.Skip(models.Count).GroupBy(skin => skin.typeSkin))
        {
            var name = skins.Key == SkinType.Default ? "themed" : $"{skins.Key}".ToLowerInvariant();
            new ContactSheet(Cell: 180).Save(camera.PathOf($"cast-skins-{name}"), skins.Select(skin => skin.Model));
        }

        var icons = Art.All.Where(sprite => !NotIcons.Any(sprite.Name.StartsWith));
        new ContactSheet(Cell: 112).Save(camera.PathOf("cast-icons"), icons);
    }
}
