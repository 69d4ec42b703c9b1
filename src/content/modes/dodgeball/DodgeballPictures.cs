namespace Varkestrel.Content;

internal static class DodgeballPictures
{
    public static Sprite Snatch => SchoolGym.Map.Card;
    public static Sprite Hit => SchoolGym.Map.Card;
    public static Sprite Aim => SchoolGym.Map.Card;
}
