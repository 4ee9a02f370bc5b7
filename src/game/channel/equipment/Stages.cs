/*
 * Turns equipment levels into stage lengths and lays the stages end to end on one timer, so that
 * starts, ends and the current stage all derive from the same three durations.
 */
namespace Ostrevia.Game.Channel;

/// <summary>How long each stage of a production takes on the equipment owned, in seconds.</summary>
public readonly record struct Stages(float Recording, float Editing, float Uploading)
{
    public float UploadStart => Recording + Editing;
    public float End => UploadStart + Uploading;

    /// <summary>
    /// Levels 1, 2 and 1 give 120, 90 and 60 seconds, so the upload starts at 210 and ends at 270.
    /// Recording or editing would reach zero at level 5, and uploading at level 7.
    /// </summary>
    public static Stages AtLevels(int recording, int editing, int upload) =>
        new(Recording: 150 - 30 * recording, Editing: 150 - 30 * editing, Uploading: 70 - 10 * upload);

    /// <summary>
    /// A boundary belongs to the later stage: with lengths of 120 and 90, a timer of 120 is Editing
    /// and 210 is Uploading. Times past End still count as Uploading.
    /// </summary>
    public ProductionStage At(float timer) =>
        timer < Recording ? ProductionStage.Recording : timer < UploadStart ? ProductionStage.Editing : ProductionStage.Uploading;

    public float StartOf(ProductionStage stage) => stage switch
    {
        ProductionStage.Recording => 0,
        ProductionStage.Editing => Recording,
        _ => UploadStart,
    };

    public float LengthOf(ProductionStage stage) => stage switch
    {
        ProductionStage.Recording => Recording,
        ProductionStage.Editing => Editing,
        _ => Uploading,
    };
}
