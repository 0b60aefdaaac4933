using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tastelune.Desktop;

/// <summary>Compiles the game on a spare core while the splash shows, so that no frame waits for a method's first call.</summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start()
    {
        var thread = new Thread(CompileAll) { IsBackground = true, Name = nameof(Precompiler) };
        thread.Start();
        return thread;
    }

    static void CompileAll()
    {
        var methods = new[] { typeof(Runtime), typeof(Game.Foundation.Json) }
            .SelectMany(member => member.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>());
        List<MethodBase> generic = [];
        foreach (var method in methods.Where(method => !method.IsAbstract))
        {
            if (method.ContainsGenericParameters)
                generic.Add(method);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        // Then the generic code, which the first scene hardly needs. Generic code over classes is compiled once for all of
        // them, so one instance of it stands for the rest; the lambdas of a generic method live in a generic class of
        // their own.
        foreach (var method in generic)
        {
            var type = method.DeclaringType!;
            if ((type.IsGenericTypeDefinition ? SharedArguments(type.GetGenericArguments()) : []) is { } typeArguments)
                Prepare(method, typeArguments);
        }
    }

    static void Prepare(MethodBase method, Type[] typeArguments)
    {
        var methodArguments = method.IsGenericMethodDefinition ? SharedArguments(method.GetGenericArguments()) : [];
        if (methodArguments is null)
            return;
        try
        {
            var instantiation = typeArguments.Concat(methodArguments).Select(type => type.TypeHandle).ToArray();
            if (instantiation.Length == 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or System.Security.VerificationException)
        {
            // A constraint that the stand-in does not meet; that code is compiled when it is first called.
        }
    }

    /// <summary>A class for each parameter that its constraints allow, or null where one must be a value.</summary>
    static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var index = 0; index < parameters.Length; index++)
        {
            var parameter = parameters[index];
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
                return null;
            arguments[index] = parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass && !constraint.ContainsGenericParameters)
                ?? typeof(object);
        }
        return arguments;
    }
}
