/*
 * Translates sync exceptions into what the panel can show. HandleError puts the number and the
 * message into two reactive properties and then sets a status on the selection model. Readers get
 * both properties read-only, so HandleError is the one way to change them.
 */
namespace Game.Features.CloudSave;

public interface ICloudSaveErrorPanelMediatorModel
{
    IReadOnlyReactiveProperty<int> ErrorCode { get; }
    IReadOnlyReactiveProperty<string?> ErrorMessage { get; }

    void HandleError(CloudSaveSyncException exception);
}

/// <summary>Keeps the last error and selects the view that explains it.</summary>
public sealed class CloudSaveErrorPanelMediatorModel(ICloudSavePanelStatusSelectionModel selection, ILogger logger)
    : ICloudSaveErrorPanelMediatorModel
{
    private readonly ReactiveProperty<int> _errorCode = new();
    private readonly ReactiveProperty<string?> _errorMessage = new();

    public IReadOnlyReactiveProperty<int> ErrorCode => _errorCode;
    public IReadOnlyReactiveProperty<string?> ErrorMessage => _errorMessage;

    public void HandleError(CloudSaveSyncException exception)
    {
        // Code and message are set before the status, so that a view reacting to the status finds
        // the details of this error and not of the one before.
        _errorCode.Value = (int)exception.Error;
        _errorMessage.Value = exception.Message;
        selection.SetStatus(exception.Error switch
        {
            CloudSaveError.NoInternet => CloudSavePanelStatus.NoInternet,
            CloudSaveError.NoDevicePlatformAuth => CloudSavePanelStatus.GooglePlay,
            CloudSaveError.ClientIncompatible => CloudSavePanelStatus.Update,
            _ => CloudSavePanelStatus.GenericError,
        });

        // Only a number without a name in the enum is logged. A named error without a case of its
        // own, such as Unknown, just gets the generic view.
        if (!Enum.IsDefined(exception.Error))
        {
            logger.Error("{0} is currently not handled by the {1}", exception.Error, nameof(CloudSaveErrorPanelMediatorModel));
        }
    }
}
