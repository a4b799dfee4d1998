/*
 * Ties a map's name and pictures to its scene name.
 */
namespace Corvane;

public sealed class Qel_MapInformation
{
    public string mapName = "Assign a map name";
    public string sceneName = "Scene here";
    public Picture? mapPicture;
    public Picture? loadingImage;
}
