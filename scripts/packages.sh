# Sourced by run.sh and test.sh.

PLAY_PACKAGES=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-ebgaramond fonts-inter fonts-wqy-microhei
)
TEST_PACKAGES=(xvfb xauth xdotool openssl)

# Installs those of the named Debian packages that are missing. Elsewhere it leaves the system alone.
install_missing() {
  command -v dotnet >/dev/null || { echo "Quillnox needs the .NET 10 SDK, and 'dotnet' was not found." >&2; exit 1; }
  command -v dpkg-query >/dev/null || return 0

  local missing=() package root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | sort | head -n 1)" = installed ] ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || root=(sudo)
  "${root[@]}" apt-get update -qq
  "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}
