/*
 * Puts the parent's origin at the centre of a mesh or at the average position of its direct
 * children. Both ways end in MoveWithout, which lets go of what must stay, moves the parent and
 * takes it back.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Moves an object to the middle of what it holds, while that stays where it is.</summary>
public class CenterParent : Component
{
    internal bool _toMeshCenter;

    public void CenterParentToTarget()
    {
        if (_toMeshCenter) CenterParentToMesh();
        else CenterParentToChild();
    }

    public void CenterParentToMesh()
    {
        var renderer = SceneObject.GetAllInChildren<MeshRenderer>().FirstOrDefault(found => found.SceneObject.ActiveInHierarchy);
        // A renderer on this very object is left alone, as it cannot be detached from itself.
        if (renderer is not null && renderer.SceneObject != SceneObject) MoveWithout([renderer.Transform], renderer.Bounds.Center);
    }

    public void CenterParentToChild()
    {
        // Copied first, because MoveWithout changes the parent's children while it loops.
        Transform[] children = [.. Transform.Children];
        if (children.Length == 0) return;
        // Children at x 0 and 4 put the parent at x 2.
        MoveWithout(children, children.Aggregate(Vector3.Zero, (sum, child) => sum + child.Position) / children.Length);
    }

    private void MoveWithout(Transform[] staying, Vector3 position)
    {
        foreach (var child in staying) child.SetParent(null);
        Transform.Position = position;
        foreach (var child in staying) child.SetParent(Transform);
    }
}
