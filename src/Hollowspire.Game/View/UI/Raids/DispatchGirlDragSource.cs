using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Dispatch;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.View.UI.Raids;

/// <summary>Lets a click on a companion's card put her in the raid's squad or take her out, whether or not it also buys a level.</summary>
public sealed class DispatchGirlDragSource : Component<UiNode>
{
    protected override void OnCreate()
    {
        GirlSlotCardView card = Node.FindAbove<GirlSlotCardView>()!;
        Node.Pointer.Clicked += _ =>
        {
            if (GameRoot.Services?.TryGet(out IDispatchService? dispatch) == true)
                dispatch.Toggle(card.Slot);
        };
    }
}
