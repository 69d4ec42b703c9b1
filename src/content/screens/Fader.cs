/*
 * Builds the canvas that hides the change of scenes, and lends its disc and stars to the curtain
 * between rounds. Build stacks a gold rim, a disc and a title card, then hands a SceneLoader six
 * scale tweens, three to cover and three to uncover. The canvas sorts at 100, above the popups at
 * 10 and the round curtain at 11.
 */
namespace Varkestrel.Content;

/// <summary>The title card that swells over the screen between two scenes. It starts out covering, as the game's first picture.</summary>
internal static class Fader
{
    // Reaches the corners of the widest screens.
    private const float Diameter = 2800;

    /// <summary>
    /// Covering, the rim grows in .25 s and the disc in .32 s, while the card waits .16 s and grows
    /// for .16 s, so disc and card finish together. Uncovering, the rim starts about .02 s after
    /// the disc, which leaves a gold edge both ways.
    /// </summary>
    private const float CoverSeconds = .32f, UncoverSeconds = .3f, Stagger = .07f;
    private const int StarCount = 14;

    public static SceneObject Build()
    {
        var fader = Ui.Canvas("Fader", sortOrder: 100);
        fader.Add(new FocusScope { IsModal = true });
        var rim = fader.AddRing(Spot.Sized(Diameter, Diameter), Palette.Gold, width: Diameter / 4).SceneObject;
        var disc = AddDisc(fader);
        var title = AddTitleCard(fader);
        // The index lists below point into _tweenInfos by position, so a tween put in or moved
        // there needs them changed too.
        fader.Add(new SceneLoader
        {
            _canvas = fader.Get<Canvas>()!,
            _tweenAnimator = fader.Add(new TweenAnimator
            {
                _tweenInfos =
                [
                    Motions.Scale(rim, from: null, to: 1, CoverSeconds - Stagger, Ease.InQuad),
                    Motions.Scale(disc, from: null, to: 1, CoverSeconds, Ease.InQuad),
                    Motions.Scale(title, from: null, to: 1, CoverSeconds / 2, Ease.OutQuad).After(CoverSeconds / 2),
                    Motions.Scale(rim, from: null, to: 0, UncoverSeconds, Ease.OutQuad).After(Stagger / 3),
                    Motions.Scale(disc, from: null, to: 0, UncoverSeconds, Ease.OutQuad),
                    Motions.Scale(title, from: null, to: 0, UncoverSeconds / 2, Ease.InQuad),
                ],
            }),
            _indexesToShowScreenAnimation = [0, 1, 2],
            _indexesToCloseScreenAnimation = [3, 4, 5],
        });
        return fader;
    }

    /// <summary>At its full size it covers any screen.</summary>
    public static SceneObject AddDisc(SceneObject parent)
    {
        var disc = parent.AddShape(Spot.Sized(Diameter, Diameter), Color.Hex(0x0078FF));
        disc.BottomColor = Color.Hex(0xFF46FF);
        return disc.SceneObject;
    }

    /// <summary>A glow in a wreath of stars, to set lettering in.</summary>
    public static void AddStars(SceneObject card)
    {
        card.AddShape(Spot.Sized(760, 300), Palette.Pink.WithAlpha(.9f)).Softness = 520;
        for (int i = 0; i < StarCount; i++)
        {
            // Even stars lie on the full ellipse and odd ones at .84 of it. That alternation
            // closes without a seam only while StarCount is even: star 13 is an inner one, next to
            // star 0, an outer one.
            var place = Vector3.Polar(i * 360f / StarCount + 8, i % 2 == 0 ? 1 : .84f);
            // The remainder is taken before the last product, so the sizes run 34, 73, 60, 47 and
            // repeat.
            float size = 34 + i * 7 % 4 * 13;
            var star = card.AddIcon(Icons.Star, Spot.Centre(place.X * 610, place.Z * 320, size, size), Palette.White.WithAlpha(.3f));
            star.SceneObject.Add(new Sway { Degrees = 25, Height = 6, Speed = 1.6f, Phase = i });
        }
    }

    private static SceneObject AddTitleCard(SceneObject fader)
    {
        var card = fader.AddBox("Title card", Spot.Sized(1280, 720));
        AddStars(card);
        for (int seat = 0; seat < Look.Seats.Count; seat++)
        {
            // Four seats land at -322.5, -107.5, 107.5 and 322.5. The 1.5 centres the row for four
            // only.
            var head = card.AddPicture(Portraits.Happy[seat], Spot.Centre((seat - 1.5f) * 215, -135, 250, 250));
            head.SceneObject.Add(new Sway { Degrees = 7, Height = 10, Speed = 5, Phase = -1.9f * seat });
        }

        card.AddLogo(Spot.Centre(0, 55, 1100, 170));
        card.AddCaption(Ui.Tagline, Spot.Centre(0, 200, 900, 50), 42);
        return card;
    }
}
