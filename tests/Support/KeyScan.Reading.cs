/*
 * Walks a method's IL without running it and works out the set of values that each stack slot and
 * local may hold before each instruction. Read starts at offset 0 and at each exception handler,
 * leaves calls to Call and nearly everything else to Step, and carries the resulting state to the
 * offsets that Successors gives. An offset is visited again when another path brings it a new
 * value. What outlives one method is kept in shared fields: call arguments in calls, closure
 * contents in captured, arrays in piles, delegate targets in delegated and spread. The constructor
 * repeats Read over the methods until captured stops growing, and only then does Follow match the
 * recorded arguments to keys and dispatchers.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Torvan.Tests.Support;

// Reading a method's code: what each value on the stack and in each local may be.
sealed partial class KeyScan
{
    /// <summary>
    /// Keyed by the signed 16-bit value, so a two-byte code is found under a negative number: the
    /// bytes FE 01 (ceq) are 0xFE01, which is -511 as a short.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    static readonly MethodInfo ViewDispatcher = typeof(View).GetProperty(nameof(View.dispatcher))!.GetMethod!;

    /// <summary>
    /// Index counts as ldarg does: in an instance method 0 is "this" and the first declared
    /// parameter is 1. Records compare by value, so the same parameter arriving by two paths is one
    /// element of a set.
    /// </summary>
    sealed record Parameter(MethodBase Method, int Index);

    /// <summary>
    /// A plain integer. IL loads enumeration values this way too, so it becomes a key only once a
    /// box instruction or the type of a called method's parameter names the enumeration.
    /// </summary>
    sealed record Number(int Value);

    // A dispatcher, and the class in whose code it was found.
    sealed record Via(Channel Channel, Type By);

    // The context's dispatcher of the object in a parameter. When that is "this", the class whose code it is owns the dispatcher.
    sealed record Own(Parameter Of)
    {
        public bool IsThis => Of is { Index: 0, Method.IsStatic: false };
    }

    /// <summary>
    /// The keys of a static array. Indexes are not followed, so loading one element yields all of
    /// Values.
    /// </summary>
    sealed record Many(object[] Values);

    sealed record Function(MethodBase Method);

    // What the scan does not follow: a method's result, an instance field, a computation. As a key, it fails the check.
    sealed record Unread
    {
        /// <summary>
        /// Makes a new set at each call, because slot sets are merged in place and a shared one
        /// would leak values between slots. The records have no members and so are equal, which
        /// keeps a set to one Unread at most.
        /// </summary>
        public static HashSet<object> Alone => [new Unread()];
    }

    // An array made in the code, of the kind and length that the code gives, with what is stored in it.
    sealed class Pile(Type? element, int length)
    {
        /// <summary>
        /// Values from every place together; which place holds which is not kept.
        /// </summary>
        readonly HashSet<object> stored = [];
        /// <summary>
        /// Distinct known indexes. An enumeration array of length 3 with two places stored to
        /// yields the stored values plus value 0, while with all three stored to it yields only
        /// what was stored. A length of -1 (unknown) never adds the default.
        /// </summary>
        readonly HashSet<int> places = [];
        bool filled;

        // The compiler stores no element that is the kind's default, such as an enumeration's value 0: a place never stored to holds it.
        public IEnumerable<object> Values =>
            filled || places.Count >= length || element is not { IsValueType: true } ? stored : stored.Append(Activator.CreateInstance(element)!);

        /// <param name="at">The place, or null where the code computes it, as a loop that fills the array does.</param>
        public void Store(int? at, IEnumerable<object> values)
        {
            stored.UnionWith(values);
            // After a store at a computed index there is no telling which places are left, so the
            // default is no longer added.
            filled |= at == null;
            if (at != null)
                places.Add(at.Value);
        }

        // The compiler writes a long array of numbers as data, which InitializeArray copies in whole.
        public void Fill(HashSet<object> data)
        {
            filled = true;
            // A token that is no field, or no token at all, comes through as null and ends as
            // Unread below.
            foreach (var field in data.Select(token => token as FieldInfo).DefaultIfEmpty())
            {
                // The array is made with its real element type, so that enumeration data comes out
                // as enumeration values, which are keys, and not as bare numbers. An unknown type
                // or a length of -1 leaves it null.
                var array = element != null && length >= 0 && field != null ? Array.CreateInstance(element, length) : null;
                if (array == null || Attempt(() => { RuntimeHelpers.InitializeArray(array, field!.FieldHandle); return array; }) == null)
                    stored.Add(new Unread());
                else
                    stored.UnionWith(array.Cast<object>());
            }
        }
    }

    /// <summary>
    /// One Pile for each newarr instruction, since Pile compares by reference: a new one at each
    /// visit would count as a new value every time, and would lose what was stored in the earlier
    /// one.
    /// </summary>
    readonly Dictionary<(MethodBase, int), Pile> piles = [];

    // The methods that the code makes delegates of, and those of them that Array.ForEach calls with each key of an array.
    readonly Dictionary<(Module, int), MethodBase> delegated = [];
    /// <summary>
    /// Follow lists a delegate target that passes on its key as unreadable, unless it is in here,
    /// because its keys are then known from the array.
    /// </summary>
    readonly HashSet<(Module, int)> spread = [];

    sealed record State(HashSet<object>[] Stack, HashSet<object>[] Locals)
    {
        /// <summary>
        /// Copies the sets as well as the arrays. Merge changes sets in place, so two branch
        /// targets that shared them would receive each other's values.
        /// </summary>
        public State Copy() => new([.. Stack.Select(slot => new HashSet<object>(slot))], [.. Locals.Select(slot => new HashSet<object>(slot))]);

        /// <summary>Takes in what the other path brings; says whether anything was new.</summary>
        public bool Merge(State other)
        {
            bool grew = false;
            // Depths can differ, because Call empties the stack when it cannot resolve a method.
            // Slots are matched from the bottom and the surplus is ignored.
            for (int i = 0; i < Math.Min(Stack.Length, other.Stack.Length); i++)
                grew |= Union(Stack[i], other.Stack[i]);
            for (int i = 0; i < Locals.Length; i++)
                grew |= Union(Locals[i], other.Locals[i]);
            return grew;
        }
    }

    static bool Union(HashSet<object> into, IEnumerable<object> from)
    {
        int before = into.Count;
        into.UnionWith(from);
        return into.Count > before;
    }

    // Follows every path through the method's code, with the values that each stack slot and local may hold.
    void Read(MethodBase method)
    {
        // An abstract or external method has no IL and adds nothing.
        if (Attempt(method.GetMethodBody) is not { } body || body.GetILAsByteArray() is not { Length: > 0 } code)
            return;
        var states = new Dictionary<int, State>();
        var pending = new Stack<int>();
        void Reach(int offset, State state)
        {
            // A first arrival is stored and queued; a later one is queued only if it adds a value.
            // That is what ends a loop in the code: a backward jump that brings nothing new is
            // dropped.
            if (!states.TryGetValue(offset, out var known))
                states[offset] = state.Copy();
            else if (!known.Merge(state))
                return;
            pending.Push(offset);
        }

        // A local that is read before it is stored to was filled through its address, as an out argument is.
        var empty = new State([], [.. body.LocalVariables.Select(_ => Unread.Alone)]);
        Reach(0, empty);
        // No branch leads into a handler, so each is entered from here. Catch and filter blocks
        // begin with the exception on the stack, finally and fault blocks with nothing. Locals
        // start unread there, whatever the try block stored.
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            var caught = clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter ? empty with { Stack = [Unread.Alone] } : empty;
            Reach(clause.HandlerOffset, caught);
            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                Reach(clause.FilterOffset, caught);
        }

        while (pending.TryPop(out int offset))
        {
            // Works on a copy, so that the stored state stays what holds before the instruction
            // and later arrivals are compared with that.
            var state = states[offset].Copy();
            var stack = new List<HashSet<object>>(state.Stack);
            int at = offset;
            short value = code[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            var op = OpCodesByValue[value];
            int operandAt = at;
            // From here on this is the offset of the next instruction, from which branch distances
            // are counted.
            at += OperandSize(op, code, at);
            if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
                Call(method, offset, op, BitConverter.ToInt32(code, operandAt), stack);
            else if (op == OpCodes.Newarr)
            {
                var element = Attempt(() => method.Module.ResolveType(BitConverter.ToInt32(code, operandAt), Generics(method.DeclaringType), Generics(method)));
                // The length is known only when the slot holds exactly one number; otherwise it is
                // -1.
                int length = Pop(stack) is { Count: 1 } count && count.Single() is Number whole ? whole.Value : -1;
                stack.Add([piles.TryGetValue((method, offset), out var pile) ? pile : piles[(method, offset)] = new(element, length)]);
            }
            else
                Step(op, code, operandAt, method, stack, state.Locals);

            var next = state with { Stack = [.. stack] };
            foreach (int target in Successors(op, code, operandAt, at))
                Reach(target, next);
        }
    }

    static HashSet<object> Pop(List<HashSet<object>> stack)
    {
        // Reached after Call has emptied the stack: what is missing counts as unread instead of
        // failing.
        if (stack.Count == 0)
            return Unread.Alone;
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    void Call(MethodBase method, int offset, OpCode op, int token, List<HashSet<object>> stack)
    {
        // Without the method, neither the number of arguments nor the result is known, so no slot
        // can be relied on afterwards.
        if (Attempt(() => method.Module.ResolveMethod(token, Generics(method.DeclaringType), Generics(method))) is not { } callee)
        {
            stack.Clear();
            return;
        }
        // An instance method with two parameters takes three slots. A constructor called by newobj
        // takes two, as the object does not exist yet; an empty set is put in its place below, so
        // that index 1 is the first parameter in both cases.
        int count = callee.GetParameters().Length + (callee.IsStatic || op == OpCodes.Newobj ? 0 : 1);
        var arguments = new HashSet<object>[count];
        // The last argument is on top of the stack.
        for (int i = count - 1; i >= 0; i--)
            arguments[i] = Pop(stack);
        if (op == OpCodes.Newobj)
            arguments = [[], .. arguments];
        Note(method, offset, callee, arguments);

        // Array.ForEach(keys, DispatchToContext) calls the method with each key. An array parameter of the caller counts among
        // the keys, as when a list that it was given is spread into them.
        if (callee is MethodInfo { Name: nameof(Array.ForEach), DeclaringType: var owner } && owner == typeof(Array))
        {
            // Position leaves out "this", so an instance method's first parameter, Position 0,
            // becomes index 1.
            var given = method.GetParameters().Where(parameter => parameter.ParameterType.IsArray)
                .Select(parameter => (object)new Parameter(method, parameter.Position + (method.IsStatic ? 0 : 1)));
            foreach (var each in arguments[1].OfType<Function>())
            {
                spread.Add(Id(each.Method));
                // The negative offset keeps this implied call apart from the real one at the same
                // place: offset 12 is noted as -13, and offset 0 as -1.
                Note(method, -1 - offset, each.Method, [[], [.. arguments[0], .. given]]);
            }
        }

        if (callee is MethodInfo { Name: nameof(RuntimeHelpers.InitializeArray), DeclaringType: var helpers } && helpers == typeof(RuntimeHelpers))
        {
            foreach (var pile in arguments[0].OfType<Pile>())
                pile.Fill(arguments[1]);
        }

        // The order of these cases matters. A delegate keeps its target, the constructor's last
        // argument, for Array.ForEach to find. A view's dispatcher is tested before the broader
        // case of any instance method that returns a dispatcher. Other results are unread, and a
        // void call pushes nothing.
        if (op == OpCodes.Newobj && callee.DeclaringType!.IsAssignableTo(typeof(Delegate)))
            stack.Add([.. arguments[^1].OfType<Function>()]);
        else if (callee is MethodInfo getter && Definitions(getter).Any(same => same == ViewDispatcher || same.DeclaringType == typeof(IView)))
            stack.Add([new Via(Channel.View, OuterType(method)!)]);
        else if (op != OpCodes.Newobj && !callee.IsStatic && callee is MethodInfo { ReturnType: var given } && given.IsAssignableTo(typeof(Dispatcher)))
            stack.Add(Owners(arguments[0], callee.DeclaringType!));
        else if (op == OpCodes.Newobj || callee is MethodInfo { ReturnType: var type } && type != typeof(void))
            stack.Add(Unread.Alone);
    }

    // The context's dispatcher of an object: that of a parameter, followed to where it is known, or else that of the object's class.
    static HashSet<object> Owners(HashSet<object> objects, Type type)
    {
        // Where a parameter is among the objects, the others are dropped: Follow finds the owner
        // at the caller's own call sites.
        var own = objects.OfType<Parameter>().Select(parameter => (object)new Own(parameter)).ToHashSet();
        return own.Count > 0 ? own : [new Via(Channel.Context, type)];
    }

    void Note(MethodBase caller, int offset, MethodBase callee, HashSet<object>[] arguments)
    {
        // One entry for each call site. Later visits, and later rounds of reading, add to its
        // argument sets, so a value once noted is never taken back.
        if (!calls.TryGetValue((caller, offset), out var earlier))
            calls[(caller, offset)] = (callee, arguments);
        else
        {
            for (int i = 0; i < arguments.Length; i++)
                earlier.Arguments[i].UnionWith(arguments[i]);
        }
    }

    void Step(OpCode op, byte[] code, int operandAt, MethodBase method, List<HashSet<object>> stack, HashSet<object>[] locals)
    {
        int Int32At(int position) => BitConverter.ToInt32(code, position);
        // Each of these comes as four codes for the first four slots, one with a byte and one with two.
        int? Slot(OpCode first, OpCode withByte, OpCode withTwo) =>
            op.Value - first.Value is >= 0 and < 4 and var fixedSlot ? fixedSlot
            : op == withByte ? code[operandAt]
            : op == withTwo ? BitConverter.ToUInt16(code, operandAt)
            : null;
        // For example, ldarg.0 is 0x02, so 0x04 lies 2 above it and means slot 2; higher slots
        // carry their number in the operand.
        int? argument = Slot(OpCodes.Ldarg_0, OpCodes.Ldarg_S, OpCodes.Ldarg);
        int? loadLocal = Slot(OpCodes.Ldloc_0, OpCodes.Ldloc_S, OpCodes.Ldloc);
        int? storeLocal = Slot(OpCodes.Stloc_0, OpCodes.Stloc_S, OpCodes.Stloc);
        // 0x15 gives -1, 0x16 gives 0 and 0x1E gives 8. The one-byte operand is signed, so 0xFF
        // there is -1.
        int? number = op.Value switch
        {
            >= 0x15 and <= 0x1E => op.Value - 0x16,
            0x1F => (sbyte)code[operandAt],
            0x20 => Int32At(operandAt),
            _ => null,
        };
        FieldInfo? Field() => Attempt(() => method.Module.ResolveField(Int32At(operandAt), Generics(method.DeclaringType), Generics(method)));

        // Loading a local pushes a copy of its set, so that slot and local stay separate. Storing
        // replaces the local's set, since the old value is gone on this path; other paths are
        // joined in Reach.
        if (argument is { } index)
            stack.Add([new Parameter(method, index)]);
        else if (loadLocal is { } load)
            stack.Add(new(locals[load]));
        else if (storeLocal is { } store)
            locals[store] = Pop(stack);
        else if (number is { } n)
            stack.Add([new Number(n)]);
        else if (op == OpCodes.Ldstr)
            stack.Add([method.Module.ResolveString(Int32At(operandAt))]);
        else if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn)
        {
            // ldvirtftn takes the object from the stack to find the override; ldftn takes nothing.
            if (op == OpCodes.Ldvirtftn)
                Pop(stack);
            var target = Attempt(() => method.Module.ResolveMethod(Int32At(operandAt), Generics(method.DeclaringType), Generics(method)));
            if (target != null)
                delegated[Id(target)] = target;
            stack.Add(target != null ? [new Function(target)] : Unread.Alone);
        }
        else if (op == OpCodes.Ldtoken)
            stack.Add([(object?)Attempt(() => method.Module.ResolveField(Int32At(operandAt), Generics(method.DeclaringType), Generics(method))) ?? new Unread()]);
        else if (op == OpCodes.Dup)
        {
            var top = Pop(stack);
            stack.Add(top);
            stack.Add(new(top));
        }
        else if (op == OpCodes.Box)
        {
            // Number 2 boxed as an enumeration becomes that enumeration's value 2, which IsKey
            // accepts. Anything else passes through unchanged.
            var type = Attempt(() => method.Module.ResolveType(Int32At(operandAt), Generics(method.DeclaringType), Generics(method)));
            stack.Add([.. Pop(stack).Select(value => value is Number whole && type is { IsEnum: true } ? Enum.ToObject(type, whole.Value) : value)]);
        }
        else if (op == OpCodes.Stfld || op == OpCodes.Stsfld)
        {
            var stored = Pop(stack);
            if (op == OpCodes.Stfld)
                Pop(stack);
            // Values are kept by field and not by closure object, so whatever any method stores
            // there reaches every reader. Growth here is what makes the constructor read all
            // methods once more.
            if (Field() is { } closure && IsClosure(closure))
                Union(captured.TryGetValue(closure, out var held) ? held : captured[closure] = [], stored);
        }
        else if (op == OpCodes.Ldfld || op == OpCodes.Ldsfld)
        {
            if (op == OpCodes.Ldfld)
                Pop(stack);
            // A closure that a method not yet read fills holds nothing yet; the next round of reading brings what it holds.
            var field = Field();
            // An unfilled closure field gives an empty set and not Unread, because argument sets
            // only grow: an Unread noted in an early round would stay after the real key was
            // found.
            stack.Add(field == null ? Unread.Alone : captured.TryGetValue(field, out var held) ? new(held) : IsClosure(field) ? [] : Constant(field));
        }
        else if (op.Name!.StartsWith("ldelem.", StringComparison.Ordinal) || op == OpCodes.Ldelem)
        {
            // The index is dropped, so the result is whatever any place may hold. An array that is
            // neither a Many nor a Pile, such as a parameter, gives Unread.
            Pop(stack);
            stack.Add([.. Pop(stack).DefaultIfEmpty(new Unread()).SelectMany(array => array switch { Many many => many.Values, Pile pile => pile.Values, _ => (IEnumerable<object>)[new Unread()] })]);
        }
        else if (op.Name!.StartsWith("stelem", StringComparison.Ordinal))
        {
            var stored = Pop(stack);
            // Only a single known number counts as a place; null tells the Pile that the index is
            // computed.
            int? at = Pop(stack) is { Count: 1 } place && place.Single() is Number whole ? whole.Value : null;
            foreach (var pile in Pop(stack).OfType<Pile>())
                pile.Store(at, stored);
        }
        else if (op == OpCodes.Castclass || op == OpCodes.Isinst || op == OpCodes.Unbox_Any)
            stack.Add(Pop(stack));
        else
        {
            // The values are not followed here, but the depth must stay right, or a later call
            // would take its arguments from the wrong slots. An add, for instance, pops two and
            // pushes one Unread.
            for (int i = Pops(op, method); i > 0; i--)
                Pop(stack);
            int pushes = op.StackBehaviourPush switch
            {
                StackBehaviour.Push0 => 0,
                StackBehaviour.Push1_push1 => 2,
                _ => 1,
            };
            for (int i = 0; i < pushes; i++)
                stack.Add(Unread.Alone);
        }
    }

    /// <summary>
    /// The C# compiler gives the classes it generates for lambdas names that begin with '&lt;',
    /// which source code cannot declare.
    /// </summary>
    static bool IsClosure(FieldInfo field) => field.DeclaringType?.Name.StartsWith('<') == true;

    // A static field that is set once and holds a key, or an array of them.
    static HashSet<object> Constant(FieldInfo field)
    {
        // A field that can be reassigned may hold something else at run time, and one of an open
        // generic type has no single value to read. Reading the value runs the class's static
        // initializer if it has not run yet; if that throws, the field is unread.
        if (field is not { IsStatic: true, IsInitOnly: true, DeclaringType.ContainsGenericParameters: false })
            return Unread.Alone;
        if (field.FieldType == typeof(object) || field.FieldType == typeof(string) || field.FieldType.IsEnum)
            return Attempt(() => field.GetValue(null)) is { } held && IsKey(held) ? [held] : Unread.Alone;
        // Of the array types, only object[] and arrays of an enumeration are read. Elements that
        // are not keys are left out.
        if (field.FieldType == typeof(object[]) || field.FieldType.GetElementType() is { IsEnum: true })
            return Attempt(() => field.GetValue(null)) is Array held ? [new Many([.. held.Cast<object>().Where(IsKey)])] : Unread.Alone;
        return Unread.Alone;
    }

    static bool IsKey(object value) => value is string || value.GetType().IsEnum;

    /// <summary>
    /// Call and the cases in Step adjust the stack themselves, so this serves the remaining codes.
    /// A ret pops one value if the method returns something, and none if it is void or a
    /// constructor.
    /// </summary>
    static int Pops(OpCode op, MethodBase method) => op.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8 or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref or StackBehaviour.Popref_popi_pop1 => 3,
        StackBehaviour.Varpop => op == OpCodes.Ret && method is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0,
        _ => 0,
    };

    /// <summary>
    /// Tokens in generic code may name type parameters, which the Resolve methods can translate
    /// only when given these arguments. A constructor has none of its own, so null is passed.
    /// </summary>
    static Type[]? Generics(MemberInfo? member) => member switch
    {
        Type { IsGenericType: true } type => type.GetGenericArguments(),
        MethodInfo { IsGenericMethod: true } method => method.GetGenericArguments(),
        _ => null,
    };

    /// <summary>
    /// Turns the listed failures into default and lets any other exception through. Since default
    /// of a value type is not null, a caller that has to notice failure makes the type nullable, as
    /// Definitions does with InterfaceMapping.
    /// </summary>
    static T? Attempt<T>(Func<T> resolve)
    {
        try
        {
            return resolve();
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException
            or TypeInitializationException or InvalidOperationException or TargetInvocationException)
        {
            return default;
        }
    }

    /// <summary>
    /// A switch operand is a count followed by four bytes for each target, so three targets take 16
    /// bytes. A wrong size would make Read take operand bytes for instructions.
    /// </summary>
    static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    static IEnumerable<int> Successors(OpCode op, byte[] code, int operandAt, int next)
    {
        switch (op.OperandType)
        {
            case OperandType.ShortInlineBrTarget:
                // Distances are signed and count from the next instruction: a two-byte branch at
                // offset 10 with operand 0xFE (-2) goes to 12 - 2 = 10, itself.
                yield return next + (sbyte)code[operandAt];
                break;
            case OperandType.InlineBrTarget:
                yield return next + BitConverter.ToInt32(code, operandAt);
                break;
            case OperandType.InlineSwitch:
                // Switch distances count from the end of the whole table, not from each entry.
                for (int i = 0; i < BitConverter.ToInt32(code, operandAt); i++)
                    yield return next + BitConverter.ToInt32(code, operandAt + 4 + 4 * i);
                break;
        }
        // Conditional branches and switches also fall through. Code behind a finally block is
        // reached by the target of the leave instruction, as endfinally counts as a return and has
        // no successor.
        if (op.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw))
            yield return next;
    }
}
