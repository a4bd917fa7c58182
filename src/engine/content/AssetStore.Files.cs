namespace Kelmor.Engine;

public abstract partial class AssetStore
{
    /// <summary>The object of a file. A picture is a texture, unless a sprite is wanted.</summary>
    internal EngineObject LoadFile(string path, Type? wanted)
    {
        var source = SourceName.Of(path);
        if (source.IsPicture && wanted == typeof(Sprite))
            return Shared($"{path}#sprite", () => Named(MakeSprite(path)));
        if (source.IsTemplate)
            return Shared(path, () => MakeTemplate(path, source.Name));

        return Shared(path, () => Named(source switch
        {
            { IsPicture: true } => MakeTexture(path),
            { IsModel: true } => MakeDescribed(path, typeof(Mesh)),
            { IsDescribed: true } => MakeDescribed(path, ContentClasses.Asset(source.Kind)
                ?? throw new ContentException(path, $"'{source.Kind}' is no kind of asset")),
            _ => new TextAsset(Bytes(path)),
        }));

        Asset Named(Asset asset)
        {
            asset.Name = source.Name;
            return asset;
        }
    }

    private Asset MakeDescribed(string path, Type type) => new ValueReader(this).ReadAsset(Parse(path), type);

    private Template MakeTemplate(string path, string name)
    {
        // Known before it is filled, so that templates may refer to each other.
        var template = new Template(name);
        made[path] = template;
        TreeReader.ForTemplate(this, path, template).Finish();
        return template;
    }

    private Texture MakeTexture(string path)
    {
        try
        {
            var texture = Png.Decode(Bytes(path));
            new ValueReader(this).Fill(texture, PictureSettings(path).Where(IsForTexture));
            return texture;
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(path, error.Message, error);
        }
    }

    private Sprite MakeSprite(string path)
    {
        var sprite = new Sprite((Texture)LoadFile(path, typeof(Texture)));
        new ValueReader(this).Fill(sprite, PictureSettings(path).Where(setting => !IsForTexture(setting)));
        return sprite;
    }

    private IReadOnlyList<Node> PictureSettings(string picture)
    {
        var path = SourceName.SettingsOf(picture);
        return Read(path) is { } text ? new SourceText(path, text).Parse().Members : [];
    }

    private static bool IsForTexture(Node setting) =>
        SceneDataMember.Of(typeof(Texture)).Any(member => setting.Is(member.Name));
}
