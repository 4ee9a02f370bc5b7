namespace Ostrevia.Game.Shell;

/// <summary>Keeps the stage in the chosen language and its font. Every label picks its own words from there.</summary>
public sealed class language(Stage stage) : Component
{
    public static readonly Font normalFont = GameAssets.Nunito;
    public static readonly Font polskaFont = GameAssets.Nunito;
    public static readonly Font russiaFont = GameAssets.Nunito;
    public static readonly Font japaneseFont = GameAssets.MPlus;

    code channel = null!;

    public override void Awake() => channel = Find<code>(SceneNames.Channel);

    public override void Update()
    {
        stage.Language = channel.Language;
        stage.Font = channel.Language switch
        {
            Language.Polish => polskaFont,
            Language.Russian => russiaFont,
            Language.Japanese => japaneseFont,
            _ => normalFont,
        };
    }
}
