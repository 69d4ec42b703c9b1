/*
 * Renders the window icon from a small scene: Build wraps the mesh made by Model in an outlined
 * object, and the sprite views it from z -8.
 */
namespace Varkestrel.Content;

/// <summary>The window's icon: a boxing glove on a starburst.</summary>
public static class GameIcon
{
    public static readonly Sprite Sprite = new("Icon", Build, Viewpoint.Looking(new Vector3(0, 0, -8), Vector3.Zero, 15), 128, 128);

    private static SceneObject Build()
    {
        var icon = new SceneObject("Icon");
        icon.Add(new MeshRenderer { SharedMesh = new Mesh("Icon", Model), Outline = new Outline(Palette.Ink, 0.05f), CastsShadow = false });
        return icon;
    }

    private static void Model(MeshBuilder mesh)
    {
        // At z .8 the star is farther from the camera than the glove and so lies behind it. The
        // pitch stands the flat star upright.
        using (mesh.Group(new Vector3(0, 0, 0.8f), pitch: -90))
        {
            mesh.Glow = 0.7f;
            mesh.Star(Vector3.Zero, 1.08f, 0.2f, Palette.Gold, tips: 8);
        }

        // Tilts the glove, thumb and cuff together, since all three are added after it.
        mesh.Place(Vector3.Zero, roll: -35);
        mesh.Gloss = 1.1f;
        mesh.Ball(new Vector3(0, 0.16f, 0), new Vector3(0.48f, 0.52f, 0.45f), Palette.Red.Main);
        mesh.Capsule(new Vector3(-0.26f, -0.1f, -0.25f), new Vector3(-0.42f, 0.1f, -0.28f), 0.18f, Palette.Red.Main);
        mesh.Disc(new Vector3(0, -0.28f, 0), 0.34f, 0.3f, 0.1f, Palette.White);
    }
}
