/*
 * Runs DriveCommand in process on a path that is a folder and on one that does not exist, and
 * expects exit code 1 from both.
 */
using System.CommandLine;
using SkilletStreet.Workshop.Driving;

namespace SkilletStreet.Tests.Workshop;

public sealed class DriveTests
{
    [Fact]
    public void AScriptThatIsNoFileEndsTheDriveWithOneLineNotAStackTrace()
    {
        var folder = Directory.CreateTempSubdirectory("skillet-drive-");
        try
        {
            // Without the default handler a stack trace would be an exception here.
            var run = new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = TextWriter.Null, Error = TextWriter.Null };
            Assert.Equal(1, new DriveCommand().Parse([folder.FullName]).Invoke(run));
            Assert.Equal(1, new DriveCommand().Parse([Path.Combine(folder.FullName, "missing.txt")]).Invoke(run));
        }
        finally
        {
            // The temporary folder goes even when an assertion above has failed.
            folder.Delete(recursive: true);
        }
    }
}
