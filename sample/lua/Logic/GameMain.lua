-- Runs when the content is up to date and the framework stands.
function Start()
    print("Kelmor: game started")
end
