/*
 * Checks every car design for the placing of its vinyls and for its triangle count. The tests take
 * design names as data and look the design up again by name, so a failure says which car it
 * concerns.
 */
using Torvan.Art.Cars;

namespace Torvan.Tests.Art;

public class CarDesignTests
{
    public static TheoryData<string> Cars => [.. CarDesigns.All.Select(design => design.Name)];

    /// <summary>
    /// Throws if two designs share a name.
    /// </summary>
    static CarDesign Named(string name) => CarDesigns.All.Single(design => design.Name == name);

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_vinyl_lies_on_the_body_and_on_its_own_side(string name)
    {
        var vinyls = Named(name).Vinyls;

        // The order is fixed: two vinyls exactly on the centre line, then two pairs with the
        // negative side first.
        Assert.Equal([0, 0, -1, 1, -1, 1], vinyls.Select(vinyl => MathF.Sign(vinyl.Place.Centre.X)));
        // The top byte of the packed colour is its alpha. Averaged over the patch it must reach
        // .85, so only a small part may be faded.
        Assert.All(vinyls, vinyl => Assert.InRange(vinyl.Patch.Data.Vertices.Average(vertex => (vertex.Colour >> 24) / 255f), .85f, 1));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_keeps_within_its_share_of_a_frame(string name)
    {
        var car = Named(name);
        // Three indices make a triangle, and the wheel mesh counts four times.
        static int Triangles(Mesh body, Mesh wheel) => (body.Data.Indices.Length + 4 * wheel.Data.Indices.Length) / 3;

        Assert.InRange(Triangles(car.Body.Fine, car.Wheel.Fine), 1, 10_000);
        Assert.InRange(Triangles(car.Body.Coarse!, car.Wheel.Coarse!), 1, 2500);
    }
}
