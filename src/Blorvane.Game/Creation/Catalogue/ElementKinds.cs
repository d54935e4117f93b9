using System.Text.Json.Serialization;

namespace Blorvane.Game.Creation;

/// <summary>A base slime. The slime file of the same name holds its physics and look.</summary>
public sealed class CreateElementProto() : CreateElement(ElemType.proto)
{
    public Color color;
    public List<IngredientAction> ingredientActions = [];
}

/// <summary>A decoration. The slime file of the same name holds its pieces.</summary>
public sealed class CreateElementDeco() : CreateElement(ElemType.child)
{
    public const string LettersName = "__deco_letters";

    /// <summary>The pieces follow the slime's colour.</summary>
    public bool childAutoColor;

    /// <summary>Its touch sounds replace the slime's.</summary>
    public bool childOverrideSound;

    /// <summary>It offers no choice of colours.</summary>
    public bool childSingleColor;
}

public sealed class CreateElementColor() : CreateElement(ElemType.color)
{
    /// <summary>What the slime is recoloured with: a hue, and offsets to its texture's saturation and value.</summary>
    public Color color;

    /// <summary>What the slime then looks like.</summary>
    public Color buttonColor;
}

/// <summary>Three colours, one for each layer of a decoration.</summary>
public sealed class CreateElementDecoColor() : CreateElement(ElemType.decocolor)
{
    public List<Color> colors = [];

    /// <summary>This set stands for the decoration's own colours.</summary>
    public bool defaultColor;

    public string Hex => string.Join(',', colors.Select(color => color.ToHexString()));
}

/// <summary>A jar.</summary>
public sealed class CreateElementCanister() : CreateElement(ElemType.canister)
{
    public const string DEFAULT_CANISTER = "dc";

    /// <summary>The jar's template, which the scene supplies.</summary>
    [JsonIgnore]
    public Node prefab = null!;

    /// <summary>One to four letters or digits, stored in slime file names and quest levels.</summary>
    public string id = "";
}
