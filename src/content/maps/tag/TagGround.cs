using Assets.Varkestrel.Scripts.Game.TagMode;

namespace Varkestrel.Content;

/// <summary>
/// The ground of a Tag map: three round tiers, level with each other. If a round outlasts its toucher, the outer two sink
/// one after the other, until there is no room left for two.
/// </summary>
internal static class TagGround
{
    public const float Outer = 7, Middle = 4.4f, Inner = 1.7f, Depth = 3, HurdleRadius = .4f;

    private const float FirstSinking = TagClock.RoundSeconds + 4, SecondSinking = FirstSinking + 8;
    private const float HurdleRing = 2.9f, HurdleHeight = .68f;
    private const float WarningSeconds = 2, SinkingSeconds = 5, SinkingDepth = 7, Ledge = .02f;

    // How far a tier's body must reach under its top to go below the top of the tier around it, with the rounding of its edge.
    private const float RimDepth = .25f;

    /// <summary>Each tier's top is at 0 in its own space.</summary>
    public static void Tiers(this MapBuilder map, Action<MapPart> outer, Action<MapPart> middle, Action<MapPart> inner)
    {
        map.Object.Add(new TagModeManager());
        map.Camera(new Vector2(2 * Outer), hudShare: .21f);
        map.SpawnRing(4.3f);
        map.EveryRound(round =>
        {
            var (outerTier, middleTier, innerTier) = (Tier(round, "Outer tier", Outer, 0), Tier(round, "Middle tier", Middle, Ledge),
                Tier(round, "Inner tier", Inner, 2 * Ledge));
            outer(outerTier.SinkingAt(FirstSinking, uncovering: middleTier));
            middle(middleTier.SinkingAt(SecondSinking, uncovering: innerTier));
            inner(innerTier);
            AddCallToBarge(round.Object);
        });
    }

    /// <summary>
    /// Draws the body of a tier that stands inside another, given how deep it reaches under its top, and all that lies on it:
    /// at first only as deep as its rim, which is all that shows of it while the tier around it stands.
    /// </summary>
    public static void InnerBody(this MapPart tier, float depth, Action<MapPart, float> draw)
    {
        var (rim, whole) = (tier.Part($"{tier.Object.Name} rim"), tier.Part($"{tier.Object.Name} body"));
        draw(rim, RimDepth);
        draw(whole, depth);
        whole.Object.SetActive(false);
        tier.Object.Add(new TierBody { Rim = rim.Object, Whole = whole.Object });
    }

    /// <summary>Three curved hurdles, too high to run over and low enough to lunge over. Each is drawn along its middle line.</summary>
    public static void Hurdles(this MapPart tier, Action<MeshBuilder, Vector3[]> draw)
    {
        foreach (int from in (int[])[25, 145, 265])
        {
            var line = Shapes.Arc(HurdleRing, HurdleRadius - .1f, from, sweep: 70);
            tier.Decor(mesh => draw(mesh, line));
            foreach (var (start, end) in line.Zip(line.Skip(1))) tier.Barrier(start.Flat(), end.Flat(), HurdleHeight, 2 * HurdleRadius);
        }
    }

    private static MapPart Tier(MapPart round, string name, float radius, float top)
    {
        var tier = round.Machine(name, Vector3.Up * top);
        tier.Solid(new CylinderCollider { Center = Vector3.Up * -Depth / 2, Radius = radius, Height = Depth });
        return tier;
    }

    // It shudders first, and starts so slowly that there is time to step off. The body of the tier inside it then comes out.
    private static MapPart SinkingAt(this MapPart tier, float seconds, MapPart uncovering)
    {
        const int Shudders = 20;
        var shudder = Move(Vector3.Right * .07f, WarningSeconds / Shudders, Ease.InOutSine).Looping(Shudders, LoopType.Yoyo);
        var animator = tier.Object.Add(new TweenAnimator
        {
            _ignoreTimescale = false,
            _tweenInfos = [shudder, Move(Vector3.Up * -SinkingDepth, SinkingSeconds, Ease.InCubic)],
        });
        shudder._onStart.Add(tier.Object.AddEffect([Sounds.Piston, new ShakeFeedback(.4f)]).Play);
        shudder._onStart.Add(uncovering.Object, () => uncovering.Object.GetInChildren<TierBody>()?.Uncover());
        shudder._onComplete.Add(animator, () => animator.StartTween(1));
        var alarm = tier.Object.AddChild("Alarm");
        alarm.After(seconds - WarningSeconds, () => animator.StartTween(0));

        // The winner keeps the ground under its feet.
        foreach (var move in animator._tweenInfos) move._tweenId = tier.Object.Name;
        tier.Object.On(EventMessage.OnRoundFinished, () => alarm.Destroy(), () => animator.KillTween(tier.Object.Name));
        return tier;

        TweenInfo Move(Vector3 by, float time, Ease ease) => Motions.By(TweenInfo.AnimationType.Move, tier.Object, by, time, ease);
    }

    private static void AddCallToBarge(SceneObject round)
    {
        var sign = round.AddChild("Call to barge", new(0, 3.4f, 1));
        var call = sign.Add(new Label3D { Text = "Barge them off!", Size = 1.2f, Color = Palette.Gold, Enabled = false });
        sign.After(TagClock.RoundSeconds + .6f, () => call.Enabled = true);
        sign.After(FirstSinking, () => sign.Destroy());
        sign.On(EventMessage.OnRoundFinished, () => sign.Destroy());
    }
}
