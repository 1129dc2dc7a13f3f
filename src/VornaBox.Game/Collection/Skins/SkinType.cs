namespace VornaBox.Collection.Skins;

/// <summary>The kinds of skin. <see cref="Default"/> is a themed one; <see cref="StandartModel"/> comes with the fighter.</summary>
public enum SkinType
{
    Default,
    Silver,
    Gold,
    StandartModel,
    Summon,
}
