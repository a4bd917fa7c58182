---@meta
-- What the Lua host defines besides the classes.

---@alias HostType table|userdata A class table, such as Engine.Text, or a type that the host handed out.

---@class HostList<T>: { [integer]: T, Count: integer, Length: integer, ToTable: (fun(self): T[]), Add: fun(self, item: T), Remove: fun(self, item: T), RemoveAt: fun(self, index: integer), Clear: fun(self), IndexOf: (fun(self, item: T): integer), Contains: (fun(self, item: T): boolean) }

---@class HostMap<K, V>: { [K]: V, Count: integer, ToTable: (fun(self): table<K, V>), Get: (fun(self, key: K): V?), Remove: fun(self, key: K), Clear: fun(self), ContainsKey: (fun(self, key: K): boolean) }

---@class HostEvent<F>: { Add: fun(self, listener: F), Remove: fun(self, listener: F) }

---@class Beat
---@field Add fun(self: Beat, listener: function, owner?: any) The listener gets the owner, if any, then the seconds passed.
---@field Remove fun(self: Beat, listener: function, owner?: any)

---@type Beat
UpdateBeat = nil

---@type Beat
LateUpdateBeat = nil

---@type Beat
FixedUpdateBeat = nil

---False for nil and for a host object that has been destroyed.
---@return boolean
function IsAlive(value) end

---Runs a function up to its first wait, and the rest in later frames.
---@param body function
---@return Engine.Routine
function StartRoutine(body, ...) end

---@param routine Engine.Routine?
function StopRoutine(routine) end

---A routine that has not begun, for `component:StartRoutine` or `WaitFor`.
---@param body function
---@return IEnumerator
function WrapRoutine(body, ...) end

---@param seconds number Game time.
function WaitSeconds(seconds) end

---@param awaited Engine.Operation|Engine.Wait|IEnumerator
function WaitFor(awaited) end

function WaitFrame() end

function WaitPhysicsStep() end

function WaitEndOfFrame() end
