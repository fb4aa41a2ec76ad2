namespace ScrapPress.World.Vehicles;

/// <summary>Every vehicle of the game, as templates and as entries of the store.</summary>
public static class VehicleRoster
{
    /// <summary>In the order that the store lists them and the speed upgrade offers them: cheapest first.</summary>
    public static IReadOnlyList<VehicleDesign> Designs { get; } =
        [.. CommonVehicles.All.Concat(RareVehicles.All).Concat(LegendaryVehicles.All).OrderBy(design => design.Price)];

    public static string TemplatePath(VehicleDesign design) =>
        $"{VehicleShapesController.VehiclePrefabsFolder}/{design.Name}";

    /// <summary>Registers the templates. With a window, another thread makes them before they are asked for.</summary>
    public static void Register()
    {
        foreach (VehicleDesign design in Designs)
        {
            Resources.Register(TemplatePath(design), () => VehicleTemplate.For(design, new VehicleModel(design)));
        }

        if (Camera.CanRender)
        {
            Task.Run(MakeTemplates).Forget();
        }
    }

    /// <summary>Fresh records for <see cref="VehicleShapesController.vehicles"/>.</summary>
    public static VehicleParams[] Create() => [.. Designs.Select(Entry)];

    private static void MakeTemplates()
    {
        foreach (VehicleDesign design in Designs)
        {
            Resources.Load<Template>(TemplatePath(design));
        }
    }

    private static VehicleParams Entry(VehicleDesign design) => new()
    {
        dataName = design.Name,
        prefabName = design.Name,
        spriteSource = () => VehiclePictures.Of(design),
        isAvailableAtStart = design.Price == 0,
        vehicleType = design.Type,
        price = design.Price,
        positionUp = Vector3.UnitY * design.Body.Size.Y,
        positionRight = Vector3.UnitX * design.Body.Size.X / 2f,
        positionLeft = -Vector3.UnitX * design.Body.Size.X / 2f,
    };
}
