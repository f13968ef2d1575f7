namespace Torvan.Engine.Wiring;

public interface IView : IScenePart
{
    /// <summary>The view's own dispatcher, which only it and its mediator use.</summary>
    Dispatcher dispatcher { get; }
}

/// <summary>
/// Shows things, and turns clicks and contacts into keys on its own dispatcher. As soon as it is created it registers with the
/// context of the nearest bootstrap above it (or the root context), which injects it and gives it a mediator.
/// </summary>
public abstract class View : Component, IView
{
    bool registered, registersAtStart;
    Mediator? mediator;

    public Dispatcher dispatcher { get; } = new();

    /// <summary>Makes the views of a dormant tree wait with registering until they start, which is after the current dispatch.</summary>
    public static SceneObject RegisterAtStart(SceneObject tree)
    {
        foreach (var view in tree.GetAllInChildren<View>())
            view.registersAtStart = true;
        return tree;
    }

    internal override void Settle()
    {
        if (!registersAtStart)
            Register();
    }

    internal override void Begin()
    {
        Register();
        base.Begin();
    }

    internal override void Retire()
    {
        mediator?.DestroyNow();
        base.Retire();
    }

    void Register()
    {
        if (registered)
            return;
        registered = true;
        var context = Object.GetInParents<Bootstrap>()?.Context ?? Context.Root
            ?? throw new InvalidOperationException($"{GetType().Name} was created while no context exists.");
        context.Injector.Inject(this);
        mediator = context.CreateMediator(this);
        mediator?.Register(this);
    }
}
