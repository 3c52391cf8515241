using System.CommandLine;

namespace Brightport.Playtest.Commands;

/// <summary>The process that the kill command kills: it saves and saves, and never ends by itself.</summary>
internal sealed class KeepSavingCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("folder");

    public KeepSavingCommand()
        : base(SaveKiller.SaverCommand, "Save the progress in the folder over and over, until killed.")
    {
        Hidden = true;
        Add(_folder);
        SetAction(parsed => SaveKiller.KeepSaving(parsed.GetRequiredValue(_folder).FullName));
    }
}
