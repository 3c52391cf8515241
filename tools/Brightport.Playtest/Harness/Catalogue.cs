namespace Brightport.Playtest.Harness;

/// <summary>Every play, or every benchmark, by name. Writing the class is all it takes to be listed.</summary>
public static class Catalogue<T>
    where T : Script
{
    private static readonly Dictionary<string, Type> Types = typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .ToDictionary(Script.NameOf);

    public static IEnumerable<string> Names => Types.Keys.Order(StringComparer.Ordinal);

    public static T Create(string name) => (T)Activator.CreateInstance(Types[name])!;
}
