using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>A verb of the tools. Implementing it is all that it takes to join them.</summary>
interface IVerb
{
    Command Build();
}

static class Discover
{
    /// <summary>One of each class of the tools that implements an interface, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
