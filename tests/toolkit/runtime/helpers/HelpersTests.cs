/*
 * Checks the small helpers that gameplay code leans on: vector and rotation math, the choice of
 * the nearest ray hit, searches and shuffles, saved flags, and references to types, properties and
 * methods by name. Most tests call a helper directly and compare its answer with a value worked
 * out by hand, using AssertNear where rounding plays a part. The engine from the base class is
 * used where a test needs live components or has to step past a destruction.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.HelpfulScripts.TypeReferences;

namespace Varkestrel.Tests;

public sealed class HelpersTests : EngineTest
{
    [Theory]
    [InlineData(35)]
    [InlineData(90)]
    public void AStickPushedUpGoesAlongTheCamerasHeadingEvenFromStraightAbove(float pitch)
    {
        // At a pitch of 90 the camera looks straight down and its forward has no horizontal part,
        // so the heading has to come from its yaw.
        var camera = new SceneObject("Camera") { Transform = { EulerAngles = new(pitch, 90, 0) } }.Transform;

        // With a yaw of 90, forward is +X and right is -Z, so 1 to the right and 2 forward give
        // (2, 0, -1).
        AssertNear(new(2, 0, -1), new Vector3(1, 0, 2).RelativeTo(camera));
    }

    [Fact]
    public void VectorHelpersHoldAtTheirEdges()
    {
        var turned = new SceneObject("Turned") { Transform = { EulerAngles = new(0, 30, 0) } }.Transform;
        var stick = new Vector2(3, 4);
        // The clamp changes the variable itself: (3, 4) has length 5 and becomes (0.6, 0.8).
        stick.ClampMagnitude(1);

        AssertNear(new(0.6f, 0.8f, 0), new(stick, 0));
        // X and Y are equally long here and X wins the tie; a zero vector, which has no longest
        // axis, gives the negative X axis.
        AssertNear(Vector3.Right, new Vector3(1, -1, 0.5f).AxisRound());
        AssertNear(-Vector3.Right, Vector3.Zero.AxisRound());
        // Given a transform, the rounding goes to that transform's own axes, and its forward is
        // the nearest at 30 degrees away.
        AssertNear(turned.Forward, Vector3.Forward.AxisRound(turned));
        // A plane without a normal leaves the vector as it is.
        AssertNear(Vector3.One, Vector3.One.projectedOnPlane(Vector3.Zero));
        // The slope rises along +Z, so going forward turns into going up it. The length stays 2,
        // where a plain projection would shorten it to about 1.41.
        AssertNear(new Vector3(0, 1, 1).Unit() * 2, (Vector3.Forward * 2).TangentTo(new Vector3(0, 1, -1).Unit(), Vector3.Up));
        AssertNear(new(20, 0, 0), Quaternion.Normalize(Quaternion.Euler(70, 0, 0).ClampPitch(-20, 20)).ToEuler());
        Assert.True(HelpersAndExtensions.FastApproximately(1, 1.05f, 0.05f));
        Assert.False(HelpersAndExtensions.FastApproximately(1, 1.06f, 0.05f));
    }

    [Fact]
    public void TheNearestHitIsTheFirstOfEqualsAmongRealHitsThatAreNotExcluded()
    {
        // All real hits have the same ray distance, so the choice can come only from how far their
        // points lie from the given origin.
        RaycastHit Hit(float x, float distance = 1) => new(Engine.Spawn(new SphereCollider()), Vector3.Right * x, Vector3.Up, distance);
        // The first has no collider and the second an infinite distance, so neither counts, though
        // the second's point is the closest. Points 2 and -2 are equally near, and the earlier
        // wins.
        RaycastHit[] hits = [default, Hit(1, float.PositiveInfinity), Hit(2), Hit(-2), Hit(3)];
        hits[2].Collider!.SceneObject.Tagged(GameTags.Shield);

        hits.GetNearestHit(default, out var nearest);
        hits.GetNearestHit(default, out var untagged, [GameTags.Shield]);
        // Exclusion works by tag, as above, and by object, as here; with both of the equal hits
        // out, the one at 3 is left.
        hits.GetNearestHit(default, out var third, [hits[2].Collider!.SceneObject, hits[3].Collider!.SceneObject]);
        // Neither of the first two entries is a real hit, so the result is the default one, which
        // equals hits[0].
        hits[..2].GetNearestHit(default, out var none);

        Assert.Equal([hits[2], hits[3], hits[4], hits[0]], [nearest, untagged, third, none]);
    }

    [Fact]
    public void ADeepSearchGoesBreadthFirstAndAShuffleFollowsTheSeed()
    {
        var root = new SceneObject("Root");
        // The deeper Hand is added first, so a depth-first search would find it before the one
        // directly under the root.
        root.AddChild("Arm").AddChild("Hand");
        var shallow = root.AddChild("Hand");
        static int[] Shuffled(int seed)
        {
            Chance.Seed(seed);
            // Spreading into an array draws the numbers at once, before a later call seeds the
            // generator again.
            return [.. Enumerable.Range(0, 20).Randomize()];
        }

        Assert.Same(shallow.Transform, root.Transform.FindDeepChild("Hand"));
        Assert.Null(root.Transform.FindDeepChild("hand"));
        Assert.Equal(Shuffled(1), Shuffled(1));
        Assert.NotEqual(Shuffled(1), Shuffled(2));
        Assert.Equal(Enumerable.Range(0, 20), Shuffled(1).Order());
    }

    [Fact]
    public void FlagsAreSavedForEachModeAndLook()
    {
        Helpers.SetTutorialBlockedToShowAgain(GameModeNames.Dodgeball);
        Helpers.OpenCharacterLook(Look.Red.Info.Asset);

        // The flags are read back under their literal keys, since a changed key would lose what
        // players have already saved.
        Assert.True(SaveStore.Load("IsTutorialBlocked_Dodgeball", false));
        Assert.True(SaveStore.Load("CharacterLook_Red", false));
        Assert.Equal([GameModeNames.Dodgeball], Enum.GetValues<GameModeNames>().Where(Helpers.IsTutorialBlockedToShowAgain));
        Assert.Equal([Look.Red], Look.Seats.Where(look => Helpers.IsCharacterLookOpened(look.Info.Asset)));
    }

    [Fact]
    public void ReferencesByNameResolveAcrossAssembliesAndGiveNothingForWhatIsMissing()
    {
        var camera = Engine.Spawn(new Camera());
        var type = new TypeReference { FullName = typeof(Camera).FullName! };
        var byType = new PropertyReference { TargetType = type, PropertyName = nameof(Camera.FieldOfView) };
        var onTarget = new ComponentPropertyReference { Target = camera, PropertyName = nameof(Camera.FieldOfView) };
        var method = new ComponentMethodReference { Target = camera, MethodName = nameof(Camera.WorldToScreen) };

        byType.Set(camera, 50f);
        Assert.Equal(50f, onTarget.Get());
        // The property is looked up once and kept: a new name on a reference already used still
        // reads the field of view.
        onTarget.PropertyName = nameof(Camera.Name);
        Assert.Equal(50f, onTarget.Get());
        Assert.NotNull(method.GetMethod());
        // An empty, an unknown and a malformed name all give null instead of an exception.
        Assert.All(["", "No.Such.Type", "a, b[["], name => Assert.Null(new TypeReference { FullName = name }.Get()));
        Assert.Null(new PropertyReference { TargetType = type, PropertyName = "Missing" }.Get(camera));

        camera.Destroy();
        Engine.Step();
        // References to a destroyed component stop being valid and no longer give the method that
        // they found before.
        Assert.Equal((false, null), (onTarget.IsValid(), method.GetMethod()));
    }

    /// <summary>
    /// Allows a distance of a thousandth for float rounding, and prints the actual vector when it
    /// fails.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
