/*
 * Ties the popup manager to the event bus for as long as it is enabled. OnEnabled adds one
 * listener per message, and OnDisabled removes the same set with the same type arguments. A
 * request that carries a variable is reduced to the variable's value and an empty argument array,
 * then handed to the enum overload, so both kinds end in the same code.
 */
namespace Varkestrel.Scripts.UI.Popups;

// The manager's side of the bus: each request comes by enum member or by variable.
public sealed partial class PopupUIManager
{
    protected override void OnEnabled()
    {
        _instance.Value = this;
        EventController.AddListener<VariablePopupNames>(EventMessage.ShowPopupByVariable, ShowPopup);
        EventController.AddListener<PopupNames, object[]>(EventMessage.ShowPopupByEnum, ShowPopup);
        EventController.AddListener<VariablePopupNames>(EventMessage.ShowPopupByVariableInstantly, ShowPopupInstantly);
        EventController.AddListener<PopupNames, object[]>(EventMessage.ShowPopupByEnumInstantly, ShowPopupInstantly);
        EventController.AddListener<VariablePopupNames>(EventMessage.SetPopupInQueueByVariable, SetPopupInQueue);
        EventController.AddListener<PopupNames, object[]>(EventMessage.SetPopupInQueueByEnum, SetPopupInQueue);
        EventController.AddListener<VariablePopupNames>(EventMessage.ClosePopupByVariable, ClosePopup);
        // A popup that has finished its close tweens sends this message about itself, so this
        // listener is also what releases it.
        EventController.AddListener<PopupNames>(EventMessage.ClosePopupByEnum, ClosePopup);
    }

    protected override void OnDisabled()
    {
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ShowPopupByVariable, ShowPopup);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.ShowPopupByEnum, ShowPopup);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ShowPopupByVariableInstantly, ShowPopupInstantly);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.ShowPopupByEnumInstantly, ShowPopupInstantly);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.SetPopupInQueueByVariable, SetPopupInQueue);
        EventController.RemoveListener<PopupNames, object[]>(EventMessage.SetPopupInQueueByEnum, SetPopupInQueue);
        EventController.RemoveListener<VariablePopupNames>(EventMessage.ClosePopupByVariable, ClosePopup);
        EventController.RemoveListener<PopupNames>(EventMessage.ClosePopupByEnum, ClosePopup);
    }

    private void ShowPopup(VariablePopupNames variable) => ShowPopup(variable.Value, []);

    private void ShowPopupInstantly(VariablePopupNames variable) => ShowPopupInstantly(variable.Value, []);

    /// <summary>
    /// The variable is read when the request is queued, so changing it while the request waits does
    /// not change which popup is shown.
    /// </summary>
    private void SetPopupInQueue(VariablePopupNames variable) => SetPopupInQueue(variable.Value, []);

    /// <summary>
    /// This releases the popup at once. The close tweens play only when PopupUI.ClosePopup is
    /// called on the popup itself.
    /// </summary>
    private void ClosePopup(VariablePopupNames variable) => ClosePopup(variable.Value);
}
