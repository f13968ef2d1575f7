using System.Reflection;

namespace Torvan.Engine.Wiring;

/// <summary>Marks a public property that the context fills after construction.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leave the property null in a context that does not bind its type.</summary>
    public bool Optional { get; init; }
}

/// <summary>For a singleton that finishes its set-up once it has been injected.</summary>
public interface IPostConstruct
{
    void PostConstruct();
}

/// <summary>A context's singletons. What it does not bind itself, it takes from the root context.</summary>
public sealed class Injector(Injector? root)
{
    static readonly Dictionary<Type, (PropertyInfo Property, bool Optional)[]> Points = [];

    readonly Dictionary<Type, Type> classes = [];
    readonly Dictionary<Type, object> instances = [];

    /// <summary>One instance, made when it is first asked for.</summary>
    public void Bind<TInterface, TClass>() where TClass : TInterface => classes[typeof(TInterface)] = typeof(TClass);

    public void BindValue<T>(T value) where T : notnull => instances[typeof(T)] = value;

    public T Get<T>() => (T)(Find(typeof(T)) ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}."));

    /// <summary>Null where nothing is bound.</summary>
    public T? Find<T>() where T : class => (T?)Find(typeof(T));

    public T Create<T>() => (T)Create(typeof(T));

    public void Inject(object target)
    {
        foreach (var (property, optional) in PointsOf(target.GetType()))
        {
            object? value = Find(property.PropertyType);
            if (value == null && !optional)
                throw new InvalidOperationException($"{target.GetType().Name} needs {property.PropertyType.Name}, which is not bound.");
            property.SetValue(target, value);
        }
        (target as IPostConstruct)?.PostConstruct();
    }

    internal object Create(Type type)
    {
        object instance = Activator.CreateInstance(type)!;
        Inject(instance);
        return instance;
    }

    static (PropertyInfo, bool)[] PointsOf(Type type)
    {
        if (!Points.TryGetValue(type, out var points))
        {
            Points[type] = points =
            [
                .. from property in type.GetProperties()
                   let mark = property.GetCustomAttribute<InjectAttribute>()
                   where mark != null
                   select (property, mark.Optional),
            ];
        }
        return points;
    }

    object? Find(Type type)
    {
        if (instances.TryGetValue(type, out object? instance))
            return instance;
        if (!classes.TryGetValue(type, out var implementation))
            return root?.Find(type);

        // Stored before it is injected, so that two singletons may need each other.
        instances[type] = instance = Activator.CreateInstance(implementation)!;
        Inject(instance);
        return instance;
    }
}
