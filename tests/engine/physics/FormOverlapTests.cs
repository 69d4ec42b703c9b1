/*
 * Checks that the quick overlap answer agrees with the full search for pairs of simple colliders.
 * One pair is made per case, then resized and placed anew for each try; the placements go in as
 * arguments, so the engine never steps. Quick may answer null for undecided: such tries are
 * skipped, and a count of the others keeps the test from passing on silence.
 */
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class FormOverlapTests : EngineTest
{
    public static TheoryData<string, string> Kinds => new()
    {
        { "ball", "ball" }, { "ball", "capsule" }, { "capsule", "capsule" }, { "box", "ball" }, { "box", "capsule" },
        { "capsule", "box" }, { "box", "box" }, { "box", "slab" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhatTheQuickWaySettlesIsWhatTheSearchFindsAndItSettlesMost(string first, string second)
    {
        // Seeded from the lengths of the names alone, so a case draws the same shapes in each run:
        // ball and capsule give 4 * 31 + 7 = 131.
        var random = new Random(first.Length * 31 + second.Length);
        var (a, b) = (Put(Vector3.Zero, Collider(first)), Put(Vector3.Zero, Collider(second)));
        int settled = 0;
        const int Tries = 20_000;
        for (int i = 0; i < Tries; i++)
        {
            Resize(a, first, random);
            Resize(b, second, random);
            var atA = new Placement(Point(random, 4), Turn(random));
            // Near enough that about half overlap, and many only just touch or only just miss.
            var atB = new Placement(atA.Position + Point(random, 1.5f), Turn(random));
            if (FormOverlap.Quick(a, atA, b, atB) is not { } quick) continue;
            settled++;
            bool search = FormOverlap.Search(a, atA, b, atB);
            Assert.True(quick == search, $"{first} at {atA} and {second} at {atB}: quick {quick}, search {search}");
        }

        Assert.True(settled > Tries / 2, $"settled {settled} of {Tries}");
    }

    [Fact]
    public void FormsThatItDoesNotKnowAreLeftToTheSearch()
    {
        var (wedge, ball) = (Put(Vector3.Zero, Wedge()), Put(Vector3.Zero, new SphereCollider()));
        var at = new Placement(Vector3.Zero, Quaternion.Identity);
        Assert.Null(FormOverlap.Quick(wedge, at, ball, at));
        Assert.Null(FormOverlap.Quick(ball, at, wedge, at));
        Assert.True(FormOverlap.Of(wedge, at, ball, at));
    }

    private static Collider Collider(string kind) => kind switch
    {
        "ball" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new BoxCollider(),
    };

    private static void Resize(Collider collider, string kind, Random random)
    {
        switch (collider)
        {
            case SphereCollider ball:
                ball.Radius = Size(random);
                break;
            // Radius and height are drawn apart, so the height may come out below twice the
            // radius, as with 0.8 and 0.4.
            case CapsuleCollider capsule:
                (capsule.Radius, capsule.Height) = (Size(random), Size(random) * 4);
                break;
            case BoxCollider box:
                // The kind decides here, since a slab has a BoxCollider just as a box has; it is
                // only 2 mm thick.
                box.Size = kind == "slab" ? new Vector3(Size(random) * 4, 0.002f, Size(random) * 4)
                    : new Vector3(Size(random), Size(random), Size(random)) * 2;
                break;
        }
    }

    private static float Size(Random random) => 0.05f + random.NextSingle() * 0.8f;

    /// <summary>
    /// Gives each coordinate between -reach and reach: a draw of 0.75 with a reach of 4 becomes
    /// 0.25 * 2 * 4 = 2.
    /// </summary>
    private static Vector3 Point(Random random, float reach) =>
        new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2 * reach;

    private static Quaternion Turn(Random random) =>
        Quaternion.Normalize(new Quaternion(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f,
            random.NextSingle() - 0.5f));
}
