namespace Voxmire;

/// <summary>The white interface icons, in the order of their sheet: left to right, from the top row down.</summary>
public enum EGlyph
{
    Heart, Food, Armour, Pause, Close, Left, Right, Up,
    Down, Back, Backpack, Anvil, Furnace, Chest, Gear, Trash,
    Pencil, Play, Plus, Minus, Check, RotateRight, RotateLeft, Jump,
    Stick, Compass, Sun, Moon, Gift, Video, Star, StarOutline,
    Clock, Bed, Flag, Flame, Sword, Pickaxe, Cube, Home,
    Exit, Folder, Speaker, Eye, Drop, Sparkle, Skull, Info,
    Question, Lock, Grid, Helmet, Shirt, Trousers, Boots, Table,
    Arrow, Mouse, Tap, Globe, Bolt, Leaf, Door, Target,
}
