namespace ScrapPress.World.Vehicles;

/// <summary>Every vehicle of the game, as templates and as entries of the store.</summary>
public static class VehicleRoster
{
    /// <summary>In the order that the store lists them and the speed upgrade offers them: cheapest first.</summary>
    public static IReadOnlyList<VehicleDesign> Designs { get; } =
        [.. CommonVehicles.All.Concat(RareVehicles.All).Concat(LegendaryVehicles.All).OrderBy(design => design.Price)];

    public static string TemplatePath(VehicleDesign design) =>
        $"{VehicleShapesController.VehiclePrefabsFolder}/{design.Name}";

    /// <summary>Registers the templates. Each is made when it is first asked for, and kept (about 2 MB).</summary>
    /// <exception cref="ContentException">Two vehicles have the same name: see <see cref="CheckNames"/>.</exception>
    public static void Register()
    {
        CheckNames(Designs);
        foreach (VehicleDesign design in Designs)
        {
            Resources.RegisterSlow(TemplatePath(design), () => VehicleTemplate.For(design, new VehicleModel(design)));
        }

        if (Camera.CanRender)
        {
            // The first vehicle takes several times as long as any other, so it is made while the scene is built.
            Task.Run(() => Resources.Load<Template>(TemplatePath(Designs[0]))).Forget();
        }
    }

    /// <summary>Refuses vehicles that share a name in any letter case.</summary>
    /// <exception cref="ContentException">Two vehicles have the same name.</exception>
    public static void CheckNames(IEnumerable<VehicleDesign> designs)
    {
        // The name keeps the vehicle's ownership in the save, as "Available_" and the name, and the store finds a
        // vehicle by its name whatever the letter case.
        var names = designs.GroupBy(design => design.Name, StringComparer.OrdinalIgnoreCase);
        if (names.FirstOrDefault(name => name.Count() > 1) is { } twins)
        {
            throw new ContentException(
                $"Two vehicles are named '{twins.Key}' ({string.Join(" and ", twins.Select(Describe))}): the name is "
                + $"the vehicle's save key (Available_{twins.Key}) and its template's path, so each needs its own.");
        }

        static string Describe(VehicleDesign design) => $"{design.Name}, {design.Type} at {design.Price} coins";
    }

    /// <summary>Fresh records for <see cref="VehicleShapesController.vehicles"/>.</summary>
    public static VehicleParams[] Create() => [.. Designs.Select(Entry)];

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
