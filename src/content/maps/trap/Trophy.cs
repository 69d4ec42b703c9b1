/*
 * Sets a prize on a pillar, with a trigger round it that scores, throws confetti and hides the
 * prize when a character enters. Build adds it to the map itself and not to a round, so a prize
 * once taken stays away; the round events only switch its trigger off and on.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A cup that scores for the first to reach it. There is one a game: afterwards its plinth stands empty.</summary>
internal static class Trophy
{
    public static void Build(MapPart map, Vector3 foot)
    {
        map.Pillar(foot, .55f, .5f, White);
        var prize = map.Part("Prize", foot + Vector3.Up * .6f);
        prize.Part("Trophy").Bobbing(.15f, 1.2f).Swaying(Vector3.Up * 35, 1.7f).Decor(Cup);
        prize.Object.AddEffect(Effects.Sparkle, Vector3.Up * .8f, playOnEnable: true);
        // The confetti hangs on the map because the prize is switched off in the same contact, and
        // would take its own effects with it.
        var confetti = map.Object.AddEffect([.. Effects.Confetti, Sounds.Coins], foot + Vector3.Up);

        // The sphere's centre is .6 + .4 = 1 above the foot.
        var within = prize.Object.Add(new SphereCollider { Center = Vector3.Up * .4f, Radius = .75f, IsTrigger = true });
        prize.Object.Add(new WinTrigger());
        prize.Object.Add(new TriggerEnterExitEvents
        {
            _layerMaskTarget = LayerMask.Of(GameLayers.Character),
            ContactEnterEvent = [_ => confetti.Play(), _ => prize.Object.SetActive(false)],
        });

        // Touched between rounds, it would be spent for nothing.
        prize.Object.On(EventMessage.OnRoundFinished, () => within.Enabled = false);
        // This wakes the collider only. A prize already taken stays inactive, so its plinth
        // remains empty.
        prize.Object.On(EventMessage.OnRoundRestart, () => within.Enabled = true);
    }

    private static void Cup(MeshBuilder mesh)
    {
        mesh.Place(default, 1.15f, yaw: -17);
        (mesh.Gloss, mesh.Glow) = (1.2f, .25f);
        mesh.Disc(Vector3.Up * .16f, .34f, .16f, .04f, Violet);
        mesh.Lathe(default, Gold, (0, 1), (.42f, 1.2f), (.48f, 1.2f), (.45f, .9f), (.32f, .65f), (.1f, .5f), (.08f, .3f), (.24f, .16f));
        foreach (int side in Shapes.Sides)
        {
            mesh.Tube(
                .055f, Gold, new(side * .42f, 1.08f, 0), new(side * .68f, 1.1f, 0), new(side * .7f, .85f, 0), new(side * .32f, .66f, 0));
        }

        using var front = mesh.Group(new(0, .92f, -.44f), pitch: -100);
        mesh.Star(default, .18f, .04f, White);
    }
}
