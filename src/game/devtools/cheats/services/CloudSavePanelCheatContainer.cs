/*
 * Forces a chosen status on the cloud save panel; the selection model is told only when the option
 * is set, not at construction.
 */
using System.ComponentModel;
using Game.Features.CloudSave;

namespace Game.DevTools;

[Category("Cloud Save Panel")]
public sealed class CloudSavePanelCheatContainer(ICloudSavePanelStatusSelectionModel selection, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    [DisplayName("Select Cloud Save Panel Status"), Sort(1)]
    public CloudSavePanelStatus Status
    {
        get;
        set => selection.SetStatus(field = value);
    }
}
