using Torvan.Art.Cars;

namespace Torvan.Game.Garage.Dressing;

/// <summary>What dresses a car in its owner's paint, stripes and vinyls.</summary>
public static class Livery
{
    /// <summary>Belongs under the car's body.</summary>
    /// <param name="lacquer">The material of the body and the wheels.</param>
    public static SceneObject Build(CarDesign design, Material lacquer)
    {
        var stripes = new SceneObject("Decal", new Stripes(lacquer));
        var parts = Enum.GetValues<VehicleVinylCategories>().ToDictionary(part => part, part => BuildPart(part, design));
        return new(nameof(Livery),
        [
            new VehicleColorController { colorMaterial = lacquer },
            new VehicleDecalController { Decal = stripes, categoryMap = parts },
            stripes,
            .. parts.Values,
        ]);
    }

    static SceneObject BuildPart(VehicleVinylCategories part, CarDesign design)
    {
        var (place, patch) = design.Vinyls[(int)part];
        return new($"{part}", new VinylPart(place), new MeshRenderer(patch, Shading.Textured) { CastsShadow = false }) { Active = false };
    }

    /// <summary>The decal is drawn by the lacquer itself, for as long as this is active.</summary>
    sealed class Stripes(Material lacquer) : Component
    {
        static readonly Colour Ivory = Colour.Hex(0xFFF7E6);

        protected override void OnEnable() => lacquer.Decal = Ivory;

        protected override void OnDisable() => lacquer.Decal = Colour.Clear;
    }
}

/// <summary>Marks the object that shows one part's vinyl.</summary>
public sealed class VinylPart(VinylPlace place) : Component
{
    /// <summary>The direction in the world from which the part is seen.</summary>
    public Vector3 Outward => Object.Rotation.Turn(Vector3.Normalize(place.Outward));
}
