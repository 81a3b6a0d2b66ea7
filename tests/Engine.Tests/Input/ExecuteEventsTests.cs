using Spider.Engine.Input;

namespace Spider.Engine.Tests.Input;

/// <summary>
/// Every handler the node had when the event came is called once, however the handlers change the
/// node's components meanwhile or send the node another event from inside theirs.
/// </summary>
public class ExecuteEventsTests
{
    [Fact]
    public void Handlers_that_change_the_components_or_send_again_leave_each_handler_called_once()
    {
        var log = new List<string>();
        var node = new Node("card");
        var first = node.AddComponent(new PointerProbe { Log = log, Tag = "first" });
        node.AddComponent(new Resender(log, node));
        node.AddComponent(new PointerProbe { Log = log, Tag = "last" });

        var any = ExecuteEvents.Execute<IPointerClickHandler>(node, h => h.OnPointerClick(new PointerEventData()));

        Assert.True(any);
        // The resender removed the first probe, added a new one, and sent a press in the middle.
        Assert.Equal(["first.Click", "resender.Click", "last.Down", "new.Down", "last.Click"], log);
        Assert.DoesNotContain(first, node.Components);
        Assert.False(ExecuteEvents.Execute<IScrollHandler>(new Node("empty"), h => h.OnScroll(new PointerEventData())));
    }

    private sealed class Resender(List<string> log, Node node) : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData eventData)
        {
            log.Add("resender.Click");
            node.RemoveComponent(node.GetComponent<PointerProbe>()!);
            node.AddComponent(new PointerProbe { Log = log, Tag = "new" });
            ExecuteEvents.Execute<IPointerDownHandler>(node, h => h.OnPointerDown(eventData));
        }
    }
}
