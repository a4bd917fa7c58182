/*
 * Makes the engine object for one source file. LoadFile picks a maker by the kind of path and the
 * type wanted, and runs it through Shared, which returns the object already made under that key or
 * keeps the new one. The makers hand the same budget to the readers they start, so nested content
 * counts towards one load.
 */
namespace Kelmor.Engine;

public abstract partial class AssetStore
{
    /// <summary>The object of a file. A picture is a texture, unless a sprite is wanted.</summary>
    /// <param name="budget">Shared by all that the load makes; what was made before costs nothing.</param>
    internal EngineObject LoadFile(string path, Type? wanted, LoadBudget budget)
    {
        var source = SourceName.Of(path);
        // A sprite has its own key, the path plus "#sprite", so it and the texture of the same
        // picture are kept side by side.
        if (source.IsPicture && wanted == typeof(Sprite))
            return Shared($"{path}#sprite", () => Named(MakeSprite(path, budget)));
        if (source.IsTemplate)
            return Shared(path, () => MakeTemplate(path, source.Name, budget));

        return Shared(path, () => Named(source switch
        {
            { IsPicture: true } => MakeTexture(path, budget),
            { IsModel: true } => MakeDescribed(path, typeof(Mesh), budget),
            { IsDescribed: true } => MakeDescribed(path, ContentClasses.Asset(source.Kind)
                ?? throw new ContentException(path, $"'{source.Kind}' is no kind of asset"), budget),
            _ => new TextAsset(Bytes(path)),
        }));

        Asset Named(Asset asset)
        {
            asset.Name = source.Name;
            return asset;
        }
    }

    private Asset MakeDescribed(string path, Type type, LoadBudget budget) =>
        new ValueReader(this, budget).ReadAsset(Parse(path), type);

    private Template MakeTemplate(string path, string name, LoadBudget budget)
    {
        // Known before it is filled, so that templates may refer to each other.
        var template = new Template(name);
        // Shared looks here before it checks for self-reference, so a circular reference gets this
        // unfinished template; if filling throws, Shared removes it.
        made[path] = template;
        TreeReader.ForTemplate(this, path, template, budget).Finish();
        return template;
    }

    private Texture MakeTexture(string path, LoadBudget budget)
    {
        try
        {
            var picture = new PngReader(Bytes(path));
            // Charged before ReadPicture, so a picture over the limit is never decoded.
            budget.AddPicture(path, picture.PixelBytes);
            var texture = picture.ReadPicture();
            new ValueReader(this, budget).Fill(texture, PictureSettings(path).Where(IsForTexture));
            return texture;
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(path, error.Message, error);
        }
    }

    private Sprite MakeSprite(string path, LoadBudget budget)
    {
        // Going through LoadFile shares the texture kept under the plain path, instead of decoding
        // the picture again.
        var sprite = new Sprite((Texture)LoadFile(path, typeof(Texture), budget));
        new ValueReader(this, budget).Fill(sprite, PictureSettings(path).Where(setting => !IsForTexture(setting)));
        return sprite;
    }

    private IReadOnlyList<Node> PictureSettings(string picture)
    {
        var path = SourceName.SettingsOf(picture);
        // A picture without a settings file gets an empty list, so nothing is filled in.
        return Read(path) is { } text ? new SourceText(path, text).Parse().Members : [];
    }

    private static bool IsForTexture(Node setting) =>
        SceneDataMember.Of(typeof(Texture)).Any(member => setting.Is(member.Name));
}
