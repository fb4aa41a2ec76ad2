/*
 * Assembles a vehicle's scene objects from the meshes of its model and wires them to the three
 * presses: left, top and right. Build adds the body and parts first, then the voxels, then a
 * collider for each half, and last the components that refer to all of these. The model supplies
 * the shapes and stops of each stroke, so the visible folding and the colliders follow the same
 * stages.
 */
namespace ScrapPress.World.Vehicles;

/// <summary>Builds a vehicle's objects round the meshes of its model.</summary>
internal sealed partial class VehicleTemplate(VehicleDesign design, VehicleModel model)
{
    // How far outside the body a loose part must get before it collides with the body again.
    private const float TriggerMargin = 0.25f;

    /// <summary>
    /// Shared by the body, painted parts and tinted cubes. Build picks out the renderers to
    /// recolour by comparing with this very instance, so a copy of it would be missed.
    /// </summary>
    private readonly Material coat = new("Coat") { Color = design.DefaultColor };

    public static Template For(VehicleDesign design, VehicleModel model) =>
        new(design.Name, new VehicleTemplate(design, model).Build);

    private static SceneObject AddChild(SceneObject parent, string name, int layer, Vector3 position = default)
    {
        SceneObject child = parent.AddChild(name, position);
        child.Layer = layer;
        return child;
    }

    private void Build(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Add(new Body { Mass = Stage.VehicleMass, IsKinematic = true, AngularDrag = 1f, Friction = 0.3f });
        var body = AddChild(root, "Body", Layers.Vehicle).Add(new MorphRenderer { Mesh = model.Body, Material = coat });
        var parts = root.AddChild("Parts").Add<BlendShapeGroup>();
        // Must keep the order of model.Parts, because Ties refers to parts by their places there.
        VehiclePart[] added = [.. model.Parts.Select(part => AddPart(parts.Owner, part))];
        // Gathers what each carrier takes along: ties (0, 3) and (0, 4) give part 0 the parts 3
        // and 4.
        foreach (var carrier in model.Ties.GroupBy(tie => tie.Carrier, tie => added[tie.Taken]))
        {
            added[carrier.Key].relatedDetachParts = [.. carrier];
        }

        AddVoxels(root);

        BlendShapeCollider left = AddHalf(root, model.Crumple.Left);
        BlendShapeCollider right = AddHalf(root, model.Crumple.Right);
        // A side plate squashes only its own half, but the top plate presses on both.
        var vehicle = root.Add(new VehicleShapes
        {
            blendShapes =
            [
                ShapeList(model.Crumple.Left, body, parts, [left]),
                ShapeList(model.Crumple.Top, body, parts, [left, right]),
                ShapeList(model.Crumple.Right, body, parts, [right]),
            ],
        });
        Scenarios.CrushEffects.AddTo(vehicle, model.Body.Bounds.Size);
        // Comes after the parts and voxels, since the search finds only renderers that already
        // exist.
        root.Add(new MaterialColorizer
        {
            material = coat,
            defaultColor = design.DefaultColor,
            colors = [.. design.Palette.Select(Color.Hex)],
            renderers = root.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Material == coat),
        });
    }

    /// <summary>
    /// Stage n moves the plate from Stops[n] to Stops[n + 1] while shape FirstShape + n blends in
    /// on body and parts alike, so Stops needs one entry more than there are stages.
    /// </summary>
    private static BlendShapeList ShapeList(
        Stroke stroke, MorphRenderer body, BlendShapeGroup parts, BlendShapeCollider[] colliders) => new()
        {
            pressSide = stroke.Side,
            blendColliders = colliders,
            mainBlendShapes = [.. Enumerable.Range(0, Stroke.Stages).Select(stage => new BlendShapeParameters
            {
                blendMesh = body,
                blendID = stroke.FirstShape + stage,
                startLocalPos = stroke.Outward * stroke.Stops[stage],
                endLocalPos = stroke.Outward * stroke.Stops[stage + 1],
                relatedBlendShapeGroups = [new() { blendMeshGroup = parts, blendID = stroke.FirstShape + stage }],
            })],
        };

    /// <summary>One half's collider and trigger, turned so that z, which a side plate squashes, points at it.</summary>
    private BlendShapeCollider AddHalf(SceneObject root, Stroke side)
    {
        // A hair smaller than the block, so that the wreck drops freely between the closed plates.
        const float slack = 0.97f;
        // In the turned frame x runs along the vehicle's width, y is up and z points out to the
        // end.
        var size = new Vector3(model.Body.Bounds.Size.Z, model.Crumple.Top.Shell, side.Shell);
        // Puts the box's base and inner face at the origin, so scaling squashes it towards the
        // ground and the vehicle's middle.
        var centre = new Vector3(0f, size.Y, size.Z) / 2f;
        SceneObject half = AddChild(root, $"{side.Side} half", Layers.Vehicle);
        half.Transform.LocalEulerAngles = new Vector3(0f, 90f * side.Outward.X, 0f);
        half.Add(new BoxCollider { Center = centre, Size = size });
        AddChild(half, "Trigger", Layers.VehicleTrigger)
            .Add(new BoxCollider { Center = centre, Size = size + new Vector3(TriggerMargin), IsTrigger = true });
        // Dividing by the starting size makes the final box 0.97 of TopEnd high and 0.97 of
        // SideEnd long, whatever the design measured before.
        return half.Add(new BlendShapeCollider
        {
            scaleEnd = new Vector3(1.15f, slack * Stage.TopEnd / size.Y, slack * Stage.SideEnd / size.Z),
        });
    }
}
