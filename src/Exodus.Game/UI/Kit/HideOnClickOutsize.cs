using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>Closes its element when the pointer goes down anywhere but on the element or on one of its
/// connected objects (the button that opened it, say).</summary>
public sealed class HideOnClickOutsize : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool isClickThis;
    public bool isClickConnectedGameObject;
    public List<GameObject> connectedGameObjects = new();

    protected override void OnEnable()
    {
        isClickThis = false;
        isClickConnectedGameObject = false;
    }

    public void OnPointerDown(PointerEventData eventData) => isClickThis = true;

    public void OnPointerUp(PointerEventData eventData) => isClickThis = false;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0))
        {
            return;
        }
        var pointer = Input.mousePosition;
        bool onThis = false;
        foreach (var hit in EventSystem.current.RaycastAll(new Vector2(pointer.X, pointer.Y)))
        {
            var go = hit.gameObject;
            if (go == null)
            {
                continue;
            }
            if (connectedGameObjects.Contains(go))
            {
                isClickConnectedGameObject = true;
                return;
            }
            // A press and release within one frame leaves no flag behind, so a hit on the element counts too.
            onThis |= go.transform.IsChildOf(transform);
        }
        isClickConnectedGameObject = false;
        if (!isClickThis && !onThis)
        {
            gameObject.SetActive(false);
        }
    }
}
