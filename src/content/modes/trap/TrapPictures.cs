namespace Varkestrel.Content;

internal static class TrapPictures
{
    public static readonly Sprite Swept = HotPlate.Map.Card, Fleeing = Swept, Shove = Swept;
}
