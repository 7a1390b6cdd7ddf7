using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>Builds a cut-out figure from its baked rig: one object a piece, hung as the file hangs them.</summary>
public static class RigFactory
{
    /// <summary>Adds the pieces under the root, each with a sprite renderer, and a sorting group on the root.</summary>
    /// <returns>The piece objects by name, and the markers as empty objects under their pieces.</returns>
    /// <param name="orderStep">Spacing between pieces' sorting orders, leaving room for things held between them.</param>
    public static Dictionary<string, SceneObject> Build(SceneObject root, RigTemplate rig, int orderOffset = 0, int orderStep = 1)
    {
        var made = new Dictionary<string, SceneObject>();
        var objects = new SceneObject[rig.Pieces.Count];
        // Parents may come later in draw order, so place every piece before hanging any.
        for (var i = 0; i < rig.Pieces.Count; i++)
        {
            var piece = rig.Pieces[i];
            var target = root.CreateChild(piece.Name);
            target.Transform.LocalPosition = new(ArtUnits.ToWorld(piece.Offset), 0);
            var renderer = target.AddComponent<SpriteRenderer>();
            renderer.Sprite = piece.Sprite.ToRegion();
            renderer.SortingOrder = orderOffset + piece.Order * orderStep;
            if (piece.Hidden) renderer.Enabled = false;
            objects[i] = target;
            made[piece.Name] = target;
        }
        for (var i = 0; i < rig.Pieces.Count; i++)
            if (rig.Pieces[i].ParentIndex >= 0) objects[i].Transform.SetParent(objects[rig.Pieces[i].ParentIndex].Transform, keepWorldPose: false);
        foreach (var marker in rig.Markers)
        {
            var parent = marker.ParentIndex >= 0 ? objects[marker.ParentIndex] : root;
            var point = parent.CreateChild(marker.Name);
            point.Transform.LocalPosition = new(ArtUnits.ToWorld(marker.Offset), 0);
            made[marker.Name] = point;
        }
        if (root.GetInParent<SortingGroup>() is null) root.AddComponent<SortingGroup>();
        else root.GetInParent<SortingGroup>()!.Refresh();
        return made;
    }
}
