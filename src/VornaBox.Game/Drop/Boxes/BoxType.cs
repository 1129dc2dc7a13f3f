namespace VornaBox.Drop.Boxes;

/// <summary>The kinds of box. <see cref="AdBox"/> is opened by watching a video.</summary>
public enum BoxType
{
    Box,
    BigBox,
    MegaBox,
    AdBox,
    VornaBox,
}
