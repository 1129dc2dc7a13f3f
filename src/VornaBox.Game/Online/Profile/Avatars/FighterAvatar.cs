using VornaBox.Collection.Fighters;

namespace VornaBox.Online.Profile.Avatars;

/// <summary>A fighter's portrait on its rarity's colour, as one square picture like the drawn icons.</summary>
internal sealed class FighterAvatar(Skirmer fighter) : Sprite($"avatars/{fighter.key}")
{
    public override Vector2 Size => fighter.Portrait.Size;

    public override void Draw(SKCanvas canvas)
    {
        var color = fighter.rarity.portraitColor;
        using var light = SKShader.CreateRadialGradient(Size / 2, Size.X * 0.7f, [color.Light(), color], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        fighter.Portrait.Draw(canvas);
    }
}
