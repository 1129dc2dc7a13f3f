namespace VornaBox.Collection.Skins;

/// <summary><see cref="Default"/> is a themed skin; <see cref="StandartModel"/> comes with the fighter.</summary>
public enum SkinType
{
    Default,
    Silver,
    Gold,
    StandartModel,
    Summon,
}
