/*
 * Gives the gallery tests their save folders, a way to put slimes on disk, and a way to start the
 * game with the gallery open on a chosen tab.
 */
namespace Blorvane.Tests.Collection;

/// <summary>The whole game, with a folder to put saved slimes in.</summary>
public abstract class GalleryTest : SceneTest
{
    protected GalleryTest()
    {
        Directory.CreateDirectory(SlimeStorage.GetPersistentFilePath());
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, SlimeStorage.ICON_PATH));
    }

    protected static SlimeGallery Gallery => SlimeGallery.Instance;

    /// <summary>
    /// Copies the default slime under the given name. File.Copy does not overwrite, so saving one
    /// name twice throws.
    /// </summary>
    protected static string Save(string name, bool withIcon = true)
    {
        File.Copy(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentFname(name));
        if (withIcon) File.Copy(SlimeStorage.GetAssetIconFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentIconFname(name));
        return name;
    }

    protected void OpenGallery(SlimeGallery.Group tab = SlimeGallery.Group.User)
    {
        StartAsRegular();
        Gallery.ChangeGroup(tab);
        Live.ShowSlimeSelection();
        RunFrames(2);
    }
}
