/// <summary>Marks the gift in the layout of the single-chest screen.</summary>
public sealed class GachaGift : Component;
