global using SkilletStreet.Engine.Animation;
global using SkilletStreet.Engine.Assets;
global using SkilletStreet.Engine.Drawing;
global using SkilletStreet.Engine.Input;
global using SkilletStreet.Engine.Routines;
global using SkilletStreet.Engine.Scenes;
global using SkilletStreet.Engine.Signals;
global using SkilletStreet.Engine.Ui;
