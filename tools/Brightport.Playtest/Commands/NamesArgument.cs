using System.CommandLine;

namespace Brightport.Playtest.Commands;

/// <summary>Names of plays or benchmarks. With none given, it stands for all.</summary>
internal sealed class NamesArgument<T> : Argument<string[]>
    where T : Script
{
    public NamesArgument()
        : base("name")
    {
        DefaultValueFactory = _ => [.. Catalogue<T>.Names];
        Validators.Add(result =>
        {
            foreach (var name in result.Tokens.Select(token => token.Value).Except(Catalogue<T>.Names))
            {
                result.AddError($"There is no '{name}'; choose from {string.Join(", ", Catalogue<T>.Names)}.");
            }
        });
    }
}
