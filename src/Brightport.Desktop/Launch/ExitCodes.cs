/*
 * Process exit codes; zero is success, as shells expect.
 */
namespace Brightport.Desktop.Launch;

public static class ExitCodes
{
    public const int Success = 0;
    public const int CannotStart = 1;
    public const int BadOption = 2;
    public const int Crashed = 3;
}
