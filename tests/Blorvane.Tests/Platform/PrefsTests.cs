/*
 * Checks that preferences survive reopening with their types, are written without an explicit
 * save, and recover from a damaged main file.
 */
namespace Blorvane.Tests.Platform;

public class PrefsTests : GameTest
{
    static string MainFile => Path.Combine(Host.DataFolder, "preferences.json");

    [Fact]
    public void ValuesKeepTheirKindAndAreSavedShortlyAfterAChange()
    {
        Prefs.Open(Host.DataFolder);
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 3);
        Prefs.SetString("text", "3");
        RunSeconds(3);

        Prefs.Open(Host.DataFolder);
        Assert.Equal((3, 3f, "3"), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text")));
        // The stored 3 is a float, so asking for it as an int gives the fallback even though the
        // number is whole.
        Assert.Equal(-1, Prefs.GetInt("real", -1));
    }

    /// <summary>
    /// The rows are an empty file, a truncated one, a root that is not an object, and a value of a
    /// kind that preferences do not hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"credits\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"credits\": {}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Prefs.Open(Host.DataFolder);
        Prefs.SetInt("credits", 250);
        Prefs.Save();
        // Only the main file is overwritten, so the 250 below has to come from a second copy that
        // one Save has already made.
        File.WriteAllText(MainFile, damage);

        Prefs.Open(Host.DataFolder);
        Assert.Equal(250, Prefs.GetInt("credits"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(Host.DataFolder, "preferences.damaged.json")));
    }
}
