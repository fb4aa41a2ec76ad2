using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Scenery that rests until a vehicle or a flying part knocks it, and then tumbles under physics.</summary>
internal static class LooseProps
{
    public static DisableKinematic Add(
        SceneObject parent, string name, Model model, Vector3 place, float mass, params SfxClipType[] sounds)
    {
        var mesh = model.ToMesh(name);
        var prop = parent.AddChild(name, place);
        prop.Layer = Layers.DraggablePart;
        prop.Add(new MeshRenderer { Mesh = mesh, Material = Material.Default });
        prop.Add(new Body { Mass = mass, IsKinematic = true, Friction = 0.6f, Bounce = 0.2f });
        prop.Add(new HullCollider { Mesh = mesh });
        return prop.Add(new DisableKinematic { playSoundOnCollision = true, playSoundClip = [.. sounds] });
    }
}
