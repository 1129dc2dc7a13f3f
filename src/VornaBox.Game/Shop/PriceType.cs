namespace VornaBox.Shop;

/// <summary>How something is paid for.</summary>
public enum PriceType
{
    free,
    videoad,
    resource,
}
