/*
 * Checks what DrawList collects, both from the running scene through a camera and from a Sprite,
 * whose subject is built for the picture and never spawned. The tests share one list, which each
 * Collect fills anew, and one ball mesh with a random radius. That randomness is deliberate: it
 * shows whether making pictures uses up the game's own random numbers.
 */
namespace Varkestrel.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly DrawList _list = new();
    private readonly Mesh _ball = new("Ball", mesh => mesh.Ball(Vector3.Zero, Chance.Game.Range(1f, 2f), Color.White));

    [Fact]
    public void AMeshShowsFromItsFirstFrameUntilItIsDisabled()
    {
        var camera = Engine.Spawn(new Camera());
        var renderer = Engine.Spawn(new MeshRenderer { SharedMesh = _ball });
        int Shown()
        {
            _list.Collect(camera);
            return _list.Meshes.Count;
        }

        // The renderer has been spawned but no frame has run, so it does not show yet. Disabling
        // it later needs no step to take effect.
        Assert.Equal(0, Shown());
        Engine.Step();
        Assert.Equal(1, Shown());
        renderer.Enabled = false;
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void TakingAPictureWakesNothingAndLeavesTheGamesNumbersAlone()
    {
        Chance.Seed(5);
        // The first number after this seed. Seeding again rewinds the sequence, so any draw that
        // the picture took from it would change the number read at the end.
        float expected = Chance.Game.Value();
        Chance.Seed(5);

        _list.Collect(new Sprite("Test", () =>
        {
            var subject = new SceneObject("Subject") { Transform = { Position = Chance.Game.InsideUnitSphere() } };
            subject.Add(new Camera());
            subject.Add(new MeshRenderer { SharedMesh = _ball });
            subject.AddChild("Hidden").Add(new MeshRenderer { SharedMesh = _ball }).SceneObject.SetActive(false);
            return subject;
        }, default));

        // One mesh, because the child was switched off. Reading its geometry also makes sure that
        // the ball's random recipe has run before the sequence is checked.
        Assert.NotEmpty(Assert.Single(_list.Meshes).Mesh.Geometry.Indices);
        Assert.Null(_list.Background);
        // The subject carries a camera, which must not register itself as the main one.
        Assert.Null(Camera.Main);
        Assert.Equal(expected, Chance.Game.Value());
    }

    [Fact]
    public void SkinFollowsItsBoneFromThePoseItWasBoundIn()
    {
        var body = new SceneObject("Body") { Transform = { Position = new Vector3(5, 0, 0) } };
        var bone = body.AddChild("Bone", Vector3.Up).Transform;
        // Binding comes before the turn, because the pose at this moment is the one in which the
        // skin counts as undeformed.
        body.Add(new SkinnedMeshRenderer { SharedMesh = _ball }).Bind([bone]);
        bone.LocalEulerAngles = new Vector3(0, 90, 0);

        _list.Collect(new Sprite("Test", () => body, default));

        // The point lies 1 in front of the bone, which stands at (5, 1, 0) in the world. A yaw of
        // 90 turns forward into right, so it ends at (6, 1, 0).
        var nose = Vector3.Transform(new Vector3(0, 1, 1), _list.Meshes[0].Skin![0]);
        Assert.True(Vector3.Distance(new Vector3(6, 1, 0), nose) < 1e-4f);
    }
}
