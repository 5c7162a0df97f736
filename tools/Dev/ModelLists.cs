using Varnholt.Engine.Assets;

namespace Varnholt.Dev;

/// <summary>The names of the models that the tables refer to by position.</summary>
internal sealed record ModelLists(List<string> Builds, List<string> Units, List<string> Others)
{
    public static ModelLists Read() => AssetJson.Read<ModelLists>($"{AssetPath.Bundles}Prefabs/ModelLists.json");
}
