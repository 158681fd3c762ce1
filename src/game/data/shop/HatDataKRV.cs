/*
 * A shop hat whose Slot number indexes the slots of HatManagerKRV, where its pooled model is
 * spawned.
 */
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Game.Data;

public class HatDataKRV : ShopDataKRV
{
    public HatSlot Slot;
    public required Template<RecyclableObject> ModelPrefab;
}
