namespace Ostrevia.Game.Channel;

/// <summary>How long each stage of a production takes on the equipment owned, in seconds.</summary>
public readonly record struct Stages(float Recording, float Editing, float Uploading)
{
    public float UploadStart => Recording + Editing;
    public float End => UploadStart + Uploading;

    public Stage At(float timer) =>
        timer < Recording ? Stage.Recording : timer < UploadStart ? Stage.Editing : Stage.Uploading;

    public float StartOf(Stage stage) => stage switch
    {
        Stage.Recording => 0,
        Stage.Editing => Recording,
        _ => UploadStart,
    };

    public float LengthOf(Stage stage) => stage switch
    {
        Stage.Recording => Recording,
        Stage.Editing => Editing,
        _ => Uploading,
    };
}
