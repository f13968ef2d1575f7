namespace Torvan.Art.Cars;

public static class CarDesigns
{
    /// <summary>In the order of the catalogue.</summary>
    public static IReadOnlyList<CarDesign> All { get; } =
        [Ridgeback.Design, Drover.Design, Nomad.Design, Packhorse.Design, Bastion.Design, Mammoth.Design];
}
