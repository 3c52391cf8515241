using System.Runtime.InteropServices;

namespace Brightport.Game.Vehicles.Stunts;

/// <summary>Titles joined by plus signs. They are asked for in every frame, so the text is kept until they change.</summary>
internal sealed class StuntTitles
{
    private readonly List<string> _titles = [];
    private string[] _joinedTitles = [];
    private string _text = "";

    public void Clear() => _titles.Clear();

    public void Add(string title) => _titles.Add(title);

    public string Join()
    {
        if (!CollectionsMarshal.AsSpan(_titles).SequenceEqual(_joinedTitles))
        {
            _joinedTitles = [.. _titles];
            _text = string.Join(Strings.PlusSignWhiteSpaced, _joinedTitles);
        }

        return _text;
    }
}
