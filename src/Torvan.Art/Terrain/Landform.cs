namespace Torvan.Art.Terrain;

/// <summary>A model in the rock and growth of whichever region is loaded. Keep it in a static field to share its meshes.</summary>
public sealed class Landform(Func<Land, Model> recipe)
{
    readonly Dictionary<Land, Model> models = new(ReferenceEqualityComparer.Instance);

    public Model In(Land land) => models.TryGetValue(land, out var model) ? model : models[land] = recipe(land);

    public SceneObject Build(string name, float drawDistance = float.PositiveInfinity, bool castsShadow = true, bool isMoving = false)
    {
        var renderer = new MeshRenderer(In(Landscape.Current)) { DrawDistance = drawDistance, CastsShadow = castsShadow, IsMoving = isMoving };
        return new(name, renderer, new Landscape.Native(this, renderer));
    }
}

/// <summary>Gives every landform its land while it is enabled. A course is built before its environment has loaded, so they change in place.</summary>
public sealed class Landscape(Land land) : Tracked<Landscape>
{
    public static Land Current => All.IsEmpty ? Land.Highland : All[^1].Land;

    Land Land => land;

    protected override void OnEnable()
    {
        foreach (var native in Native.All)
            native.Adapt();
    }

    internal sealed class Native(Landform form, MeshRenderer renderer) : Tracked<Native>
    {
        public void Adapt() => renderer.Model = form.In(Current);

        protected override void OnEnable() => Adapt();
    }
}
