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
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
